/*
 * Checks the scene helpers from Lua on small hand-built trees: searches by name and tag, changes
 * of layer, switching of colliders, and line casts. Each test builds its own objects, so none
 * depends on another.
 */
namespace Lorvane.Shell.Tests;

public sealed class SceneUtilsTests : LuaTest
{
    /// <summary>
    /// Both name searches ignore case: "a" finds "Arm" before "Hand". The first layer change turns
    /// top to 5 but leaves the hand on 0; the second turns the hand to 4 although it was not on
    /// TransparentFX, so the third argument is not the layer to be replaced.
    /// </summary>
    [Fact]
    public void SearchesAndLayersFollowTheTree() => Run("""
        local U, top, child, leaf = CS.SceneUtils, E.SceneObject("Top"), E.SceneObject("Arm"), E.SceneObject("Hand")
        child.Transform:SetParent(top.Transform)
        leaf.Transform:SetParent(child.Transform)
        eq(U.FindChild(top, "HAND"), leaf)
        eq(U.FindChildBySubstring(top.Transform, "a"), child)
        eq(U.IsAncestorOf(leaf, top), false)
        child.Layer = 1
        U.ReplaceLayer(top, CS.BuiltinLayer.UI, CS.BuiltinLayer.Default)
        eq(top.Layer, 5) eq(leaf.Layer, 0)
        U.ReplaceLayer(top, CS.BuiltinLayer.Water, CS.BuiltinLayer.TransparentFX)
        eq(leaf.Layer, 4)
        """);

    /// <summary>
    /// A tag search needs its object active along with all its ancestors. EnableColliders skips
    /// inactive children, but switches the object it is given even when that is inactive.
    /// </summary>
    [Fact]
    public void OnlyActiveObjectsAreSearchedOrSwitched() => Run("""
        local U, top, off, deep = CS.SceneUtils, E.SceneObject("Top"), E.SceneObject("Off"), E.SceneObject("Deep")
        off.Transform:SetParent(top.Transform)
        deep.Transform:SetParent(off.Transform)
        top.Tag, deep.Tag = "Hit", "Hit"
        local own, below = top:AddComponent(typeof(E.BoxCollider)), deep:AddComponent(typeof(E.BoxCollider))
        off:SetActive(false)
        eq(U.FindChildByTag(top, "Hit"), top)
        eq(U.FindChildByTag(off, "Hit"), nil)
        U.EnableColliders(top, false)
        eq(own.IsEnabled, false) eq(below.IsEnabled, true)

        off:SetActive(true) top:SetActive(false)
        eq(U.FindChildByTag(top, "Hit"), nil)
        eq(U.FindChildByTag(deep, "Hit"), nil)
        U.EnableColliders(top, true) U.EnableColliders(deep, false)
        eq(own.IsEnabled, true) eq(below.IsEnabled, false)
        """);

    /// <summary>
    /// The two corners are in world space, whatever the crate's scale and turn, so its near face is
    /// at 7. The ball's is at 3 - 0.5 = 2.5, missed by the first cast for its layer and by the
    /// third for its length of 2. The last line ends at 5, short of the crate.
    /// </summary>
    [Fact]
    public void CastsFindTheFirstShapeOnTheirLayers() => Run("""
        local V, crate, ball = E.Vector3, E.SceneObject("Crate"), E.SceneObject("Ball")
        crate.Transform.LocalScale, crate.Transform.LocalEulerAngles = V(2, 2, 2), V(0, 90, 0)
        crate:AddComponent(typeof(E.BoxCollider))
        CS.SceneUtils.ResizeBoxCollider(crate, V(1, 1, 9), V(-1, -1, 7))
        ball.Layer, ball.Transform.Position = 4, V(0, 0, 3)
        ball:AddComponent(typeof(E.SphereCollider))

        local hit = CS.PhysicsTool.LineCastLayer(V(0, 0, 0), V(0, 0, 5), 20, 0)
        near(hit.Distance, 7) near(hit.Normal, V(0, 0, -1))
        near(select(2, CS.PhysicsTool.Linecast(V(0, 0, 0), V(0, 0, 20))).Distance, 2.5)
        eq(CS.PhysicsTool.LineCastLayers(V(0, 0, 0), V(0, 0, 1), 2, -1), nil)
        CS.SceneUtils.EnableColliders(ball, false)
        eq(E.Casts.Line(V(0, 0, 0), V(0, 0, 5)), nil)
        """);
}
