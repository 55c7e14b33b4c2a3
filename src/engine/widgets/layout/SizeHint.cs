namespace Lorvane.Engine.Widgets;

/// <summary>How much room something wants along one axis. A negative value means that it has no opinion.</summary>
/// <param name="Flexible">Its weight when spare room is shared out.</param>
public readonly record struct SizeHint(float Min, float Preferred, float Flexible = -1);
