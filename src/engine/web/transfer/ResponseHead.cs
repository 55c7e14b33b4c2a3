namespace Lorvane.Engine.Web;

/// <summary>What is known of an answer before its body.</summary>
/// <param name="Length">The announced length of the body, if any.</param>
internal sealed record ResponseHead(int Status, string? Reason, long? Length, Dictionary<string, string> Headers)
{
    public bool IsSuccess => Status is >= 200 and < 300;
}
