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
    AnimatedObject animObj = null!;

    protected override void OnStart()
    {
        orgLocalScale = Owner.ScaleX;
        animObj = Owner.Get<AnimatedObject>();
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
        else if (animObj.myAnimatedObj == AnimatedObject.AnimatedObj.Bird)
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
        var currentPoint = points[pointSelection].Position;
        var place = Owner.Position.MovedTowards(currentPoint, moveSpeed * Time.Delta);
        Owner.Position = place;
        if (place != currentPoint)
            return;

        if (pointSelection == 0)
            Owner.ScaleX = orgLocalScale;
        pointSelection = (pointSelection + 1) % points.Length;
        if (pointSelection == 0)
            Owner.ScaleX = -orgLocalScale;
    }
}
