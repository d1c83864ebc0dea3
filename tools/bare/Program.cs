using Thornwick.Bare;

// The least that a MonoGame window can be: what the game's start and memory are measured against.
using var window = new BareWindow();
window.Run();
