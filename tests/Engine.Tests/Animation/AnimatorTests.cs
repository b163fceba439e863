/*
 * Checks how an Animator walks its graph of states and poses the nodes below it. The constructor
 * builds a fresh crane for each test from one shared graph. Frames and Play advance the states,
 * while Game.Draw or ApplyPose brings the pose to the nodes, so the tests call one of these before
 * they read a posed transform.
 */
namespace Pithead.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private static readonly AnimatorGraph Crane = new AnimatorGraph()
        .State("Idle")
        .State("Grab", new Clip(1f).Move("Arm", (0f, Vector3.Zero), (0.5f, new(0f, 4f, 0f))).Show("Arm/Rock", (0f, false), (0.4f, true)))
        .State("Drop", new Clip(0.5f).Turn("Arm", (0f, Vector3.Zero), (1f, new(0f, 90f, 0f))))
        .State("Work", new Clip(1f, loop: true, smooth: false).Scale("Arm", (0f, Vector3.One), (1f, new Vector3(3f))))
        .When("Idle", "Grab", "Start")
        .After("Grab", "Drop")
        .After("Drop", "Idle")
        .When("Idle", "Work", "IsWork")
        .Unless("Work", "Idle", "IsWork");

    private readonly Animator animator;
    private readonly Node arm;

    public AnimatorTests()
    {
        animator = Stage.Add("Crane").Add(new Animator { Graph = Crane });
        arm = animator.Node.AddChild("Arm", Vector3.UnitX);
        arm.AddChild("Rock").SetActive(false);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.3f)]
    public void ATriggerPlaysAChainOnceAndEachStateIsSeenAtItsEnd(float frameSeconds)
    {
        List<string> ended = [];
        animator.SetTrigger("Start");
        for (float time = 0f; time < 5f; time += frameSeconds)
        {
            Frames(1, frameSeconds);
            // Frames of 0.3 s overshoot Grab's one second at 1.2, yet its end must still be seen
            // for a frame before Drop begins.
            if (animator.NormalizedTime >= 1f && !animator.IsIn("Idle"))
            {
                ended.Add(animator.StateName);
            }
        }

        Assert.Equal(["Grab", "Drop"], ended);
    }

    [Fact]
    public void ABoolHoldsALoopAndATriggerWithNowhereToGoLapses()
    {
        animator.SetBool("IsWork", true);
        // Nine frames make 2.25 s, a quarter into the third loop, so the linear scale is 1 + 0.25
        // × 2 = 1.5.
        Frames(9, 0.25f);
        animator.SetTrigger("Start");
        Game.Draw(new DrawList());
        Near(new Vector3(1.5f), arm.LocalScale);

        // Work has no way out on Start, so the trigger must lapse by this frame; kept, it would
        // send Idle on to Grab.
        Frames();
        animator.SetBool("IsWork", false);
        Play(0.5f);
        Game.Draw(new DrawList());
        Assert.Equal(("Idle", Vector3.One), (animator.StateName, arm.LocalScale));
    }

    [Fact]
    public void KeysAreOffsetsFromARestPoseThatAPosedCloneStillKnows()
    {
        animator.Play("Grab");
        Play(0.75f);
        animator.ApplyPose();
        Assert.Equal((new Vector3(1f, 4f, 0f), true), (arm.LocalPosition, arm.Child("Rock").IsActive));

        Node clone = animator.Node.Clone();
        Frames();
        Game.Draw(new DrawList());
        Assert.Equal((Vector3.UnitX, false), (clone.Child("Arm").LocalPosition, clone.Child("Arm/Rock").IsActive));
        Assert.Equal(4f, arm.LocalPosition.Y);
    }

    [Fact]
    public void AMissingPartIsReportedOnceWithItsPathEvenHeadless()
    {
        // Three clips name the arm, yet only one error may come.
        arm.Name = "Boom";
        Frames(3);
        Assert.Contains("Crane/Arm", Assert.Single(TakeErrors()), StringComparison.Ordinal);
    }
}
