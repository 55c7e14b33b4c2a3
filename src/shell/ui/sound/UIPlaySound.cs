using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;
using VantorEngine;

namespace Lorvane.Shell.UI;

/// <summary>Posts an interface sound when its object is clicked, pressed or released.</summary>
[LuaExport]
public sealed class UIPlaySound : Behaviour, IClickHandler, IPressHandler
{
    /// <summary>The moment at which the sound is posted; a click at start.</summary>
    [Serialized]
    public UIPlaySoundTrigger Trigger = UIPlaySoundTrigger.PointerClick;

    /// <summary>The sound that is posted; for Custom, the event named by EventCustomSound.</summary>
    [Serialized]
    public UISoundMode UISound = UISoundMode.click_2;

    /// <summary>The name of the event for <see cref="UISoundMode.Custom"/>.</summary>
    [Serialized]
    public string? EventCustomSound;

    /// <summary>The moment at which the sound is posted.</summary>
    [LuaExport]
    public enum UIPlaySoundTrigger
    {
        PointerClick = 0,
        PointerDown = 1,
        PointerUp = 4,
    }

    /// <summary>The interface sounds, each named like its event.</summary>
    [LuaExport]
    public enum UISoundMode
    {
        close = -1,
        confirm = 0,
        cancel = 1,
        click_1 = 2,
        click_2 = 3,
        tab_1 = 4,
        tab_2 = 5,
        Custom = 6,
    }

    void IClickHandler.OnPointerClick(PointerEvent data) => PlayAt(UIPlaySoundTrigger.PointerClick);

    void IPressHandler.OnPointerDown(PointerEvent data) => PlayAt(UIPlaySoundTrigger.PointerDown);

    void IPressHandler.OnPointerUp(PointerEvent data) => PlayAt(UIPlaySoundTrigger.PointerUp);

    private void PlayAt(UIPlaySoundTrigger moment)
    {
        if (moment == Trigger)
            AkSoundUtility.Instance.PostSound(UISound == UISoundMode.Custom ? EventCustomSound : UISound.ToString());
    }
}
