namespace Pithead.Framework;

/// <summary>
/// Three chained time scales, each with a clock of its own: application, game and "enemy". The clocks count real frames,
/// so they don't stop when someone sets the engine's scale directly.
/// </summary>
public sealed class TimeScaleStatic : ComponentSingleton<TimeScaleStatic>
{
    private const float LongestDelta = 0.03f;

    private bool isGamePause;
    private float appDeltaTime;
    private float gameDeltaTime;
    private float enemyDeltaTime;

    public float appTimeScale { get; private set; } = 1f;

    public float gameTimeScale { get; private set; } = 1f;

    public float enemyTimeScale { get; private set; } = 1f;

    public float lastAppTimeScale { get; private set; }

    public float lastGameTimeScale { get; private set; }

    public float lastEnemyTimeScale { get; private set; }

    // Doubles, because a float that has counted a day or two no longer feels one frame.
    public double appTime { get; private set; }

    public double gameTime { get; private set; }

    public double enemyTime { get; private set; }

    public static void PauseGame() => inst.SetGameTimeScale(0f);

    public static void ResumeGame() => inst.SetGameTimeScale(1f);

    public static bool IsGamePause() => inst.isGamePause;

    public float GetAppTime() => (float)appTime;

    public float GetGameTime() => (float)gameTime;

    public float GetEnemyTime() => (float)enemyTime;

    public float GetAppTimeDeltaTime() => appDeltaTime;

    public float GetGameTimeDeltaTime() => MathF.Min(gameDeltaTime, LongestDelta);

    public float GetEnemyTimeDeltaTime() => MathF.Min(enemyDeltaTime, LongestDelta);

    public float GetAppTimeScale() => appTimeScale;

    public float GetGameTimeScale() => gameTimeScale;

    public float GetEnemyTimeScale() => enemyTimeScale;

    public void SetAppTimeScale(float v) => (lastAppTimeScale, appTimeScale) = (appTimeScale, v);

    /// <summary>Also sets the engine's scale; 0 is a pause.</summary>
    public void SetGameTimeScale(float v)
    {
        (lastGameTimeScale, gameTimeScale) = (gameTimeScale, v);
        Clock.Scale = v;
        isGamePause = v == 0f;
    }

    /// <summary>Also sets the engine's scale.</summary>
    public void SetEnemyTimeScale(float v)
    {
        (lastEnemyTimeScale, enemyTimeScale) = (enemyTimeScale, v);
        Clock.Scale = v;
    }

    protected override void OnUpdate()
    {
        appDeltaTime = Clock.RealDelta * appTimeScale;
        gameDeltaTime = appDeltaTime * gameTimeScale;
        enemyDeltaTime = gameDeltaTime * enemyTimeScale;
        appTime += appDeltaTime;
        gameTime += gameDeltaTime;
        enemyTime += enemyDeltaTime;
    }
}
