namespace Lorvane.Engine.Text;

/// <summary>A stretch of text marked as <c>&lt;link=Id&gt;Text&lt;/link&gt;</c>; its text is without tags.</summary>
/// <param name="Id">What the markup gives after <c>link=</c>, such as an address.</param>
/// <param name="Text">The linked words, without their tags.</param>
public sealed record TextLink(string Id, string Text);
