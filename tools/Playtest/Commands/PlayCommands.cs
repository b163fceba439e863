namespace Pithead.Playtest;

/// <summary>Handing the game to a player of ours.</summary>
public static class PlayCommands
{
    public enum Habit
    {
        NoAdverts,
        Adverts,
    }

    /// <summary>Prints each milestone with its time, the footprint every hour, and at the end the longest waits.</summary>
    [Command("play")]
    public static void Play(GameDriver game, double minutes, Habit adverts = Habit.NoAdverts) =>
        new SensiblePlayer(game, adverts == Habit.Adverts).Play(minutes);

    [Command("monkey")]
    public static void Monkey(GameDriver game, double minutes)
    {
        var monkey = new Monkey(game);
        monkey.Play(minutes);
        monkey.CheckPlayable();
    }
}
