using Raylib_cs;

namespace Platform.Raylib;

/// <summary>Where a canvas picture is drawn from: a texture and the top-left of the picture's pixels in it.</summary>
internal readonly record struct AtlasPlace(Texture2D texture, int x, int y);
