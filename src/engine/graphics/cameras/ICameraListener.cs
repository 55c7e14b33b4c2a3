namespace Lorvane.Engine.Graphics;

/// <summary>A component on a camera's object that hears of the stages of each of its pictures.</summary>
public interface ICameraListener
{
    /// <summary>The last moment to change what the camera sees.</summary>
    void BeforeCull();

    /// <summary>The target is cleared and nothing is drawn yet.</summary>
    void BeforeRender();

    /// <summary>The scene is drawn and the image effects are still to come.</summary>
    void AfterRender();
}
