namespace Thornwick.Engine;

/// <summary>One baked image file: an atlas, or a backdrop on its own.</summary>
/// <param name="Index">Its place among all pages, so that a renderer can keep its textures in an array.</param>
/// <param name="File">Its path under the folder of baked assets.</param>
public sealed record TexturePage(int Index, string File, int Width, int Height);
