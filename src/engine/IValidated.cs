namespace Lorvane.Engine;

/// <summary>An asset, component or nested value that checks itself once content has set its members.</summary>
public interface IValidated
{
    /// <summary>Runs when content is packed, where there is no host, and again when it is loaded.</summary>
    /// <returns>What is wrong, as a sentence that names the member; null when all is well.</returns>
    string? Validate();
}
