/*
 * Drives an Animator through a small graph of three states and checks when triggers are taken and
 * how a clip moves a part. The fields are made anew for each test, and the constructor puts a unit
 * with the animator and an arm into a Sandbox, whose Frames call moves time on.
 */
namespace Thornwick.Tests.Engine;

public class AnimatorTests
{
    /// <summary>
    /// Walk is the state it starts in, Attack holds off "move" until its clip is over and then goes
    /// to Walk, and Die cannot be left.
    /// </summary>
    static readonly AnimationGraph Graph = new(
        new AnimationState(Clip.Loop("Walk", 1), "move"),
        new AnimationState(new Clip("Attack", 0.5f, new Track("Arm", Channel.Turn, 0, 90) { Ease = Ease.Linear }), "attack") { PlaysOut = true, Next = "Walk" },
        new AnimationState(new Clip("Die", 0.2f), "die") { IsFinal = true });

    readonly Animator animator = new(Graph);
    readonly SceneObject arm = new SceneObject("Arm").Turned(10);
    readonly Sandbox box;

    public AnimatorTests() => box = new Sandbox(new SceneObject("Unit").With(animator, arm));

    [Fact]
    public void A_trigger_waits_while_the_animator_is_off_unless_it_is_reset()
    {
        Assert.Equal(1, animator.StateLength);
        animator.Enabled = false;
        animator.SetTrigger("attack");
        animator.SetTrigger("die");
        box.Frames(3);
        animator.ResetTrigger("die");
        animator.Enabled = true;
        box.Frames();

        Assert.Equal("Attack", animator.State.Name);
    }

    [Fact]
    public void A_clip_moves_parts_from_their_rest_pose_and_gives_them_back()
    {
        animator.Play("Attack");
        animator.SetTrigger("move");
        box.Frames(10);
        // The track adds to the rest pose of 10 degrees: ten frames of 0.02 seconds are two fifths
        // of the clip, so 10 + 36 = 46.
        Assert.Equal(46, arm.LocalRotation, 0.01);

        box.Frames(16);
        Assert.Equal(("Walk", 10), (animator.State.Name, arm.LocalRotation));
    }

    [Fact]
    public void A_final_state_interrupts_is_never_left_and_runs_past_its_end_on_real_time()
    {
        animator.Play("Attack");
        animator.SetTrigger("die");
        animator.UsesRealTime = true;
        box.Run.Time.Scale = 0;
        // One frame takes "die" before "move" is set.
        box.Frames();
        animator.SetTrigger("move");
        box.Frames(20);

        Assert.Equal("Die", animator.State.Name);
        // Twenty frames make 0.4 seconds, twice the clip's 0.2, although game time stands still.
        Assert.Equal(2, animator.NormalisedTime, 0.01);
    }
}
