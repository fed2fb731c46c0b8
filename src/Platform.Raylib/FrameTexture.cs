using Raylib_cs;

namespace Platform.RaylibHost;

/// <summary>
/// A render texture with a colour buffer only. The game draws flat 2D shapes in order and never
/// tests depth, and the library's own render texture would add a depth buffer as large as the
/// picture (in a software renderer, megabytes of ordinary memory cleared every frame).
/// </summary>
internal static class FrameTexture
{
    /// <summary>The render texture, or null when the driver cannot draw into it.</summary>
    public static unsafe RenderTexture2D? Load(int width, int height)
    {
        uint framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0)
            return null;
        var colour = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Rlgl.FramebufferAttach(framebuffer, colour.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var target = new RenderTexture2D { Id = framebuffer, Texture = colour };
        if (!Rlgl.FramebufferComplete(framebuffer))
        {
            Raylib.UnloadRenderTexture(target);
            return null;
        }
        return target;
    }
}
