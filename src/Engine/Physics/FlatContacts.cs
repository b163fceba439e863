/*
 * Each step lists the overlapping pairs afresh and compares them with the last step's list to tell
 * which overlaps began, went on or ended. Every overlap is listed twice, once from either side, so
 * both nodes hear of it.
 */
namespace Pithead.Engine;

/// <summary>Finds which <see cref="Collider2D"/>s overlap, and reports the beginning, course and end of each overlap.</summary>
internal sealed class FlatContacts
{
    private List<Contact2D> now = [];
    private List<Contact2D> before = [];

    public List<Collider2D> Colliders { get; } = [];

    public void Step()
    {
        // Counting the last overlaps too lets one more step report their ends after the last
        // collider has gone.
        if (Colliders.Count + now.Count == 0)
        {
            return;
        }

        (now, before) = (before, now);
        now.Clear();
        // The search ends before any report, so listeners may show or hide colliders.
        foreach (Collider2D own in Colliders)
        {
            foreach (Collider2D other in Colliders)
            {
                if (own.Node != other.Node && own.Bounds.Overlaps(other.Bounds))
                {
                    now.Add(new Contact2D(own, other));
                }
            }
        }

        foreach (Contact2D contact in now)
        {
            // Taking out what goes on leaves only ended overlaps in the old list.
            if (before.Remove(contact))
            {
                Report(contact, static (it, other) => it.OnTrigger2DStayed(other), static (it, news) => it.OnContact2DStayed(news));
            }
            else
            {
                Report(contact, static (it, other) => it.OnTrigger2DEntered(other), static (it, news) => it.OnContact2DBegan(news));
            }
        }

        foreach (Contact2D contact in before)
        {
            Report(contact, static (it, other) => it.OnTrigger2DLeft(other), static (it, news) => it.OnContact2DEnded(news));
        }
    }

    private static void Report(
        Contact2D contact, Action<ITrigger2DListener, Collider2D> asTrigger, Action<IContact2DListener, Contact2D> asContact)
    {
        if (contact.Own.IsDestroyed)
        {
            return;
        }

        // One trigger makes the overlap a trigger matter for both sides.
        if (contact.Own.IsTrigger || contact.Other.IsTrigger)
        {
            contact.Own.Node.Tell(asTrigger, contact.Other);
        }
        else
        {
            contact.Own.Node.Tell(asContact, contact);
        }
    }
}
