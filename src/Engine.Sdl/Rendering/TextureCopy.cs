namespace Engine.Sdl;

/// <summary>Where a renderer keeps a picture: in a texture of its own, or in a part of an atlas page (shares of it, y down).</summary>
internal readonly record struct TextureCopy(nint Handle, Rect? Part = null);
