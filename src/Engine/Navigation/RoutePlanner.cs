namespace Pithead.Engine;

/// <summary>Finds the shortest way between two ground points, from corner to corner of the obstacles between them.</summary>
internal sealed class RoutePlanner
{
    /// <summary>Keeps corners and end points just outside the area that they border.</summary>
    private const float Slack = 0.05f;

    private readonly List<Footprint> blocked = [];
    private readonly List<Stop> stops = [];

    /// <summary>
    /// Fills <paramref name="route"/> with the way points, last first. A destination that is walled in gets a straight line: a
    /// machine that clips a fence is better than a mine that stands still.
    /// </summary>
    public void Plan(Vector2 start, Vector2 goal, float radius, List<NavObstacle> obstacles, List<Vector2> route)
    {
        route.Clear();
        route.Add(goal);
        blocked.Clear();
        foreach (var obstacle in obstacles)
        {
            // An end point close to a wall narrows the berth on that side; one inside lifts the obstacle for this trip.
            var area = obstacle.Footprint;
            if (area.Clearance(start) > 0f && area.Clearance(goal) > 0f)
            {
                blocked.Add(area.Grown(radius).Sparing(start, Slack).Sparing(goal, Slack));
            }
        }

        if (IsClear(start, goal))
        {
            return;
        }

        ListStops(start, goal);
        Search(goal);
        for (int stop = stops[1].Previous; stop > 0; stop = stops[stop].Previous)
        {
            route.Add(stops[stop].Point);
        }
    }

    private void ListStops(Vector2 start, Vector2 goal)
    {
        stops.Clear();
        stops.Add(new Stop(start, 0f));
        stops.Add(new Stop(goal));
        foreach (var area in blocked)
        {
            for (int corner = 0; corner < Footprint.CornerCount; corner++)
            {
                stops.Add(new Stop(area.Grown(Slack).Corner(corner)));
            }
        }
    }

    private void Search(Vector2 goal)
    {
        for (int current = 0; current is not (-1 or 1); current = MostPromising(goal))
        {
            var from = stops[current] = stops[current] with { Visited = true };
            for (int i = 1; i < stops.Count; i++)
            {
                var to = stops[i];
                float cost = from.Cost + Vector2.Distance(from.Point, to.Point);
                if (!to.Visited && cost < to.Cost && IsClear(from.Point, to.Point))
                {
                    stops[i] = to with { Cost = cost, Previous = current };
                }
            }
        }
    }

    private int MostPromising(Vector2 goal)
    {
        var (best, least) = (-1, float.PositiveInfinity);
        for (int i = 1; i < stops.Count; i++)
        {
            float estimate = stops[i].Cost + Vector2.Distance(stops[i].Point, goal);
            if (!stops[i].Visited && estimate < least)
            {
                (best, least) = (i, estimate);
            }
        }

        return best;
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (var area in blocked)
        {
            if (area.Blocks(from, to))
            {
                return false;
            }
        }

        return true;
    }

    private readonly record struct Stop(Vector2 Point, float Cost = float.PositiveInfinity, int Previous = -1, bool Visited = false);
}
