namespace Zorvane;

/// <summary>The numbers of the sound effects, which are also the names of their files.</summary>
public static class Sounds
{
    public const int Reward = 1;
    public const int Button = 2;
    public const int Close = 3;
    public const int MainButton = 4;
    public const int Card = 6;
    public const int Train = 7;
    public const int RankUp = 8;
}
