namespace Lorvane.Engine.Widgets;

/// <summary>Hears when a <see cref="CanvasGroup"/> on its object or above it changes.</summary>
public interface ICanvasGroupListener
{
    void OnCanvasGroupChanged();
}
