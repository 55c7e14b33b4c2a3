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

    /// <summary>Where the camera sits relative to its model, unless <see cref="SetTarget"/> says otherwise.</summary>
    public static Vector3 TARGET_POS { get; } = new(0, 0.55f, 7);

    /// <summary>
    /// How the camera is turned relative to its model, in degrees, unless <see cref="SetTarget"/> says otherwise.
    /// </summary>
    public static Vector3 TARGET_ROT { get; } = new(0, 180, 0);

    /// <summary>The camera that draws the model.</summary>
    public Camera renderCamera { get; }

    /// <summary>The model that the camera looks at, once there is one.</summary>
    public SceneObject? target { get; private set; }

    /// <summary>The texture that the camera draws into.</summary>
    public RenderTexture renderTexture { get; }

    /// <summary>
    /// Makes a narrow camera on an object of its own, drawing the layers of a mask over a clear background.
    /// </summary>
    public static Camera CreateCamera(ClearMode clearFlags, int layerMask)
    {
        Camera camera = new SceneObject("ModelCamera").AddComponent<Camera>();
        (camera.ClearMode, camera.CullingMask) = (clearFlags, layerMask);
        (camera.Background, camera.FieldOfView) = (Color.Clear, 10);
        return camera;
    }

    /// <summary>Has a camera draw into a new texture of that size, depth bits and format.</summary>
    public static RenderCameraTool CreateRender(
        Camera camera, int width, int height, int depth, RenderTextureFormat format) =>
        new(camera, new RenderTexture(width, height, depth, format) { Name = camera.Name });

    /// <summary>Has a camera draw into a new texture, which a raw image then shows.</summary>
    public static RenderCameraTool CreateRender(
        Camera camera, RawImage rawImage, int width, int height, int depth, RenderTextureFormat format)
    {
        RenderCameraTool tool = CreateRender(camera, width, height, depth, format);
        rawImage.Texture = tool.renderTexture;
        return tool;
    }

    /// <summary>The texture as a PNG file.</summary>
    public static byte[] GetBytes(RenderTexture texture) => texture.EncodePng();

    /// <summary>The raw image's texture as a PNG file; an error if it has none.</summary>
    public static byte[] GetBytes(RawImage rawImage) => ImageCodec.EncodePng(
        Copy(rawImage.Texture ?? throw new ArgumentException($"{rawImage} has no texture.", nameof(rawImage))));

    /// <summary>A copy of any texture that keeps its pixels in memory.</summary>
    public static ImageTexture TextureToTexture2D(Texture texture) => new(Copy(texture));

    /// <summary>Puts the camera under a model, at a place and turn relative to it.</summary>
    public void SetTarget(SceneObject model, Vector3? position = null, Vector3? rotation = null)
    {
        target = model;
        renderCamera.Transform.SetParent(model.Transform);
        renderCamera.Transform.LocalPosition = position ?? TARGET_POS;
        renderCamera.Transform.LocalEulerAngles = rotation ?? TARGET_ROT;
    }

    /// <summary>Switches the camera on or off.</summary>
    public void SetVisible(bool visible) => renderCamera.SceneObject.SetActive(visible);

    /// <summary>The picture of the model as a PNG file.</summary>
    public byte[] GetBytes() => GetBytes(renderTexture);

    /// <summary>Destroys the texture and the camera's object.</summary>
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
