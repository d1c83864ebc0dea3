/*
 * Holds the pictures Button.UpdateLook chooses from, locked winning over pressed.
 */
namespace Thornwick.Engine;

public sealed record ButtonFaces(Picture Normal, Picture Pressed, Picture Locked);
