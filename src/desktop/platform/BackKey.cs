using Thornwick.Engine;

namespace Thornwick.Desktop;

/// <summary>Escape on a sheet: it answers as its way out does.</summary>
sealed class BackKey : Component
{
    public required Action press;

    protected override void OnFrame()
    {
        if (Input.BackWentDown)
            press();
    }
}
