namespace Lorvane.Engine.Widgets;

/// <summary>The plain label: it reads the tags for looks, but has neither sprites nor named styles.</summary>
public class Text : Label;
