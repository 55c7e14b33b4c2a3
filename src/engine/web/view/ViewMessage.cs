using System.Text.Json;

namespace Lorvane.Engine.Web;

/// <summary>One line on the pipes between the game and its web view.</summary>
internal sealed record ViewMessage(ViewVerb Verb, string Url = "", string Text = "", ViewLayout? Layout = null)
{
    /// <returns>Null for any other line, such as what a library prints.</returns>
    public static ViewMessage? Parse(string line)
    {
        try
        {
            return JsonSerializer.Deserialize<ViewMessage>(line);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToLine() => JsonSerializer.Serialize(this);
}
