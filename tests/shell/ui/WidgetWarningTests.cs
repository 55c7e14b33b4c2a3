/*
 * Checks that dropdowns without a canvas and a grid that is not initialised stay unchanged when
 * scripts use them, and that each problem is logged in words that name the object.
 */
namespace Lorvane.Shell.Tests.UI;

public sealed class WidgetWarningTests : LuaTest
{
    [Fact]
    public void A_call_that_a_widget_cannot_carry_out_keeps_it_as_it_was_and_says_what_was_missing()
    {
        Run("""
            -- Each dropdown says it once, though a script may ask every frame.
            for _, name in ipairs { "Choice", "Other" } do
              local choice = E.SceneObject(name, typeof(E.RectTransform)):AddComponent(typeof(E.Dropdown))
              choice:AddOptions { "Ash", "Birch" }
              for _ = 1, 3 do choice:Open() end
              eq(choice.IsOpen, false)
            end

            local shelf = E.SceneObject("Shelf", typeof(E.RectTransform), typeof(E.ScrollView))
            local grid = shelf:AddComponent(typeof(E.RecyclingGrid))
            grid:SetItemCount(5, true)
            grid:Refresh()
            eq(grid.ItemCount, 0)
            """);
        // The whole log is compared, in order. Six calls to Open may add only two messages, one
        // for each dropdown, and Refresh on the uninitialised grid may add none.
        Assert.Equal(
            [
                "The dropdown 'Choice' has no canvas above it, so its list cannot open.",
                "The dropdown 'Other' has no canvas above it, so its list cannot open.",
                "The list 'Shelf' ignores SetItemCount until it is initialised; call Initialize first.",
            ],
            Host.Log.Messages);
    }
}
