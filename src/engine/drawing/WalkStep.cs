namespace Thornwick.Engine;

/// <summary>Where an object that a walk over the world visited lies, with the parts of it that the walk reads.</summary>
readonly record struct WalkStep(nint Object, nint Graphics, nint FirstGraphic, nint ChildList, nint Children);
