/*
 * Checks drawing that depends on the way a camera or a surface faces: a plane showing a camera's
 * picture, a border drawn into a texture, and particles in three billboard modes. Each test
 * renders a plain coloured shape and compares the rectangle its colour fills with one worked out
 * by geometry.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Particles;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Presentation;
using R2T.ImageEffects;

namespace Lorvane.Shell.Tests;

public sealed class StageDrawingTests : StageTest
{
    [Fact]
    public void ADisplayPlaneShowsWhatItsCameraSawFromAbove()
    {
        R2TProvider provider = new SceneObject("Map").AddComponent<R2TProvider>();
        (provider.m_StandardWidth, provider.m_StandardHeight) = (200, 200);
        R2TCameraDisplay display = provider.With<R2TCameraDisplay>();
        display.m_CameraOffset = new Vector3(0, 10, 0);
        MeshRenderer box = Box(new Rect(0, 0, 100, 50), Color.Red);
        // Turned by 90 degrees about x, the box lies flat on the ground, where a camera 10 units
        // above can see it.
        box.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        display.CreateCamera().Render();
        // The box goes before the plane is made, so any red found later comes from the camera's
        // picture.
        box.SceneObject.Destroy();

        display.CreatePlane();
        (Eye.Transform.Position, Eye.Transform.LocalEulerAngles) = (new(0, 10, 0), new(90, 0, 0));
        // The eye now looks straight down on the origin, which falls on the screen's middle. The
        // 100 by 50 box therefore has to appear at (100, 100) in its true size.
        Host.Step(2);
        Assert.Equal(new Rect(100, 100, 100, 50), Pixels.OfScreen().Find(Color.Red));
    }

    [Fact]
    public void ABorderIsOnePixelWide()
    {
        var target = new RenderTexture(8, 6);
        R2TPostEffectsBase.DrawBorder(target, new Material(Shader.Default) { Color = Color.Red });
        Bitmap picture = target.Read();
        target.Destroy();
        Assert.Equal(new Rect(0, 0, 8, 6), picture.Find(Color.Red));
        // What is not red starts at (1, 1) and measures 8 - 2 by 6 - 2, which leaves one red pixel
        // on every side.
        Assert.Equal(new Rect(1, 1, 6, 4), picture.Find(pixel => pixel.R < 0.5f));
    }

    [Theory]
    [InlineData(ParticleMode.Billboard, 40, 40)]
    [InlineData(ParticleMode.HorizontalBillboard, 51, 26)]
    [InlineData(ParticleMode.VerticalBillboard, 40, 35)]
    public void ABillboardFacesItsOwnWayAndRunsThroughItsSheet(ParticleMode mode, float width, float height)
    {
        ParticleEmitter emitter = new SceneObject("Spark").AddComponent<ParticleEmitter>();
        Eye.Transform.LocalEulerAngles = new Vector3(30, 70, 0);
        // Moving back along its own view direction keeps the emitter at the origin in the middle
        // of the screen.
        Eye.Transform.Position = Eye.Transform.Forward * -50;
        var sheet = new RenderTexture(64, 64);
        using (Drawing.Into(sheet))
        {
            // Red fills the sheet and blue then covers the quarter at its origin, so one of the
            // four frames is blue.
            Drawing.DrawMesh(Mesh.UnitSquare, Matrix4x4.CreateScale(64), new(Shader.Default) { Color = Color.Red });
            Drawing.DrawMesh(Mesh.UnitSquare, Matrix4x4.CreateScale(32), new(Shader.Default) { Color = Color.Blue });
        }

        ParticleRenderer renderer = emitter.With<ParticleRenderer>();
        (renderer.Mode, renderer.Material) = (mode, new Material(Shader.Default) { MainTexture = sheet });
        (emitter.Speed, emitter.Size, emitter.Lifetime, emitter.Sheet.Columns, emitter.Sheet.Rows) = (0, 40, 1, 2, 2);
        emitter.Stop();
        emitter.Emit(1);
        Host.RunFor(0.1f);
        // The eye is pitched 30 and turned 70 degrees. Upright, 40 shrinks to 40 * cos 30 = 35 in
        // height. Flat, the width is 40 * (cos 70 + sin 70) = 51 and the height 51 * sin 30 = 26.
        Near.Equal(new(width, height), Pixels.OfScreen().Find(pixel => pixel.R > 0.5f).Size, 2);
        Host.RunFor(0.5f);
        // At 0.6 s of a 1 s life the third of four frames is due, the first of the second row,
        // which is the blue one.
        Pixels.OfScreen().Expect(100, 100, Color.Blue);
        sheet.Destroy();
    }
}
