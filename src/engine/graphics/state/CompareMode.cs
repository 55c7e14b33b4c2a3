namespace Lorvane.Engine.Graphics;

/// <summary>When a new depth or stencil value passes the test against the stored one.</summary>
public enum CompareMode
{
    Always,
    Never,
    Equal,
    NotEqual,
    Less,
    LessOrEqual,
    Greater,
    GreaterOrEqual,
}
