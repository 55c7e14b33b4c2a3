namespace Lorvane.Engine.Text;

/// <summary>A stretch of text marked as <c>&lt;link=Id&gt;Text&lt;/link&gt;</c>; its text is without tags.</summary>
public sealed record TextLink(string Id, string Text);
