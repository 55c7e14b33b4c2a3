namespace Lorvane.Engine.Scene;

/// <summary>
/// The base of interfaces through which a higher layer calls behaviours in every frame.
/// Such behaviours are listed while they run, so that nobody has to search the scenes for them.
/// </summary>
public interface IPassListener;
