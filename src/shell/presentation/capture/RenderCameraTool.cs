using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Points a camera at a model, has it draw into a texture, and gives that as a PNG.</summary>
[LuaExport]
public sealed class RenderCameraTool
{
    private RenderCameraTool(Camera camera, RenderTexture texture) =>
        (renderCamera, renderTexture, camera.Target) = (camera, texture, texture);

    public static Vector3 TARGET_POS { get; } = new(0, 0.55f, 7);

    public static Vector3 TARGET_ROT { get; } = new(0, 180, 0);

    public Camera renderCamera { get; }

    public SceneObject? target { get; private set; }

    public RenderTexture renderTexture { get; }

    public static Camera CreateCamera(ClearMode clearFlags, int layerMask)
    {
        Camera camera = new SceneObject("ModelCamera").AddComponent<Camera>();
        (camera.ClearMode, camera.CullingMask) = (clearFlags, layerMask);
        (camera.Background, camera.FieldOfView) = (Color.Clear, 10);
        return camera;
    }

    public static RenderCameraTool CreateRender(
        Camera camera, int width, int height, int depth, RenderTextureFormat format) =>
        new(camera, new RenderTexture(width, height, depth, format) { Name = camera.Name });

    public static RenderCameraTool CreateRender(
        Camera camera, RawImage rawImage, int width, int height, int depth, RenderTextureFormat format)
    {
        RenderCameraTool tool = CreateRender(camera, width, height, depth, format);
        rawImage.Texture = tool.renderTexture;
        return tool;
    }

    public static byte[] GetBytes(RenderTexture texture) => texture.EncodePng();

    public static byte[] GetBytes(RawImage rawImage) => ImageCodec.EncodePng(
        Copy(rawImage.Texture ?? throw new ArgumentException($"{rawImage} has no texture.", nameof(rawImage))));

    public static ImageTexture TextureToTexture2D(Texture texture) => new(Copy(texture));

    public void SetTarget(SceneObject model, Vector3? position = null, Vector3? rotation = null)
    {
        target = model;
        renderCamera.Transform.SetParent(model.Transform);
        renderCamera.Transform.LocalPosition = position ?? TARGET_POS;
        renderCamera.Transform.LocalEulerAngles = rotation ?? TARGET_ROT;
    }

    public void SetVisible(bool visible) => renderCamera.SceneObject.SetActive(visible);

    public byte[] GetBytes() => GetBytes(renderTexture);

    public void Destroy()
    {
        renderTexture.Destroy();
        renderCamera.SceneObject.Destroy();
    }

    private static Bitmap Copy(Texture texture)
    {
        RenderTexture copy = RenderTexturePool.Rent(texture.Width, texture.Height, 32);
        Drawing.Blit(texture, copy);
        Bitmap pixels = copy.Read();
        RenderTexturePool.Return(copy);
        return pixels;
    }
}
