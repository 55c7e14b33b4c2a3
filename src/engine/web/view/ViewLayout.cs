namespace Lorvane.Engine.Web;

/// <summary>Where a web view is, in pixels from the top left corner of the desktop.</summary>
internal sealed record ViewLayout(int X, int Y, int Width, int Height, bool HasToolbar);
