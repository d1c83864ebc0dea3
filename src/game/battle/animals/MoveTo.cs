namespace Thornwick.Game;

/// <summary>Takes an animal round its points until its time is up. Then a bird is gone, and any other stands still.</summary>
public sealed class MoveTo : Component
{
    public float moveSpeed;
    public SceneObject[] points = [];

    /// <summary>Seconds of movement left.</summary>
    public float timer;

    /// <summary>The point that it is making for.</summary>
    public int pointSelection;

    float orgLocalScale;

    protected override void OnStart()
    {
        orgLocalScale = Owner.ScaleX;
        if (timer == 0)
            Enabled = false;
    }

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer > 0)
        {
            Advance();
        }
        else if (Owner.Get<AnimatedObject>().myAnimatedObj == AnimatedObject.AnimatedObj.Bird)
        {
            Owner.Parent!.Remove();
        }
        else
        {
            Owner.Get<Animator>().SetTrigger(AnimatedObject.Reaction);
            Enabled = false;
        }
    }

    void Advance()
    {
        var goal = points[pointSelection].Position;
        var place = Owner.Position.MovedTowards(goal, moveSpeed * Time.Delta);
        Owner.Position = place;
        if (place != goal)
            return;

        if (pointSelection == 0)
            Owner.ScaleX = orgLocalScale;
        pointSelection = (pointSelection + 1) % points.Length;
        if (pointSelection == 0)
            Owner.ScaleX = -orgLocalScale;
    }
}
