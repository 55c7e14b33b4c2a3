/*
 * Draws a debug line before a camera and reads the screen after two frames: a few pixels high in
 * the first, gone in the second without being removed.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Tests;

public sealed class DebugLineTests() : LuaTest(null, ("debugLines", "true"))
{
    [Fact]
    public void ALineIsSeenForOneFrame()
    {
        new SceneObject("Eye").AddComponent<Camera>();
        DebugLine.Show(new(-1, 0, 10), new(1, 0, 10), Color.Red);
        Host.Step();
        Assert.InRange(Pixels.OfScreen().Find(Color.Red).Height, 1, 4);
        Host.Step();
        Assert.Equal(0, Pixels.OfScreen().Find(Color.Red).Height);
    }
}
