using Lorvane.Engine;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Bends a camera's picture by a map that a second camera draws of the objects on some layers.</summary>
[LuaExport]
public sealed class EffectHeatwave : Behaviour, IImageEffect
{
    /// <summary>The camera whose picture is bent. It is read when the effect is enabled.</summary>
    [Serialized] public Camera? mcamera;

    /// <summary>The layers of the objects that draw the distortion map.</summary>
    [Serialized] public int normalMask;

    /// <summary>How far the picture is bent; 0.1 at start.</summary>
    [Serialized] public float strength = 0.1f;

    private static readonly int StrengthId = PropertyIds.Of("_Strength");

    private Camera? normalCamera;
    private RenderTexture? map;
    private Material? postEffectMaterial;

    void IImageEffect.ApplyEffect(RenderTexture source, RenderTexture destination)
    {
        postEffectMaterial?.SetFloat(StrengthId, strength);
        Drawing.Blit(source, destination, postEffectMaterial);
    }

    protected override void Enabled()
    {
        if (!mcamera.Exists())
            return;
        map = new RenderTexture(1024, 512) { Name = "Distortion map" };
        map.Clear(Color.Gray);
        normalCamera = MakeCamera(mcamera);
        normalCamera.Target = map;
        postEffectMaterial = new Material(Shader.Get("Hidden/HeatDistortion"));
        postEffectMaterial.SetTexture("_DistortionTex", map);
    }

    protected override void Disabled()
    {
        normalCamera?.SceneObject.Destroy();
        map?.Destroy();
        postEffectMaterial?.Destroy();
        (normalCamera, map, postEffectMaterial) = (null, null, null);
    }

    private Camera MakeCamera(Camera model)
    {
        Camera camera = new SceneObject("HeatDistortion_Camera").AddComponent<Camera>();
        camera.Transform.SetParent(model.Transform);
        (camera.Transform.Position, camera.Transform.Rotation) = (Transform.Position, Transform.Rotation);
        camera.CopyFrom(model);
        (camera.ClearMode, camera.Background) = (ClearMode.ColorAndDepth, Color.Gray);
        (camera.CullingMask, camera.Aspect) = (normalMask, model.Aspect);
        camera.SetReplacementShader(Shader.Get("Hidden/DistortionMapReplacement"), "RenderType");
        return camera;
    }
}
