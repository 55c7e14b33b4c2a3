namespace Lorvane.Shell.Platform;

/// <summary>The method of an <see cref="HttpInfo"/>.</summary>
public enum HttpType
{
    GET = 0,
    POST = 1,
}

/// <summary>One request for <see cref="SimpleHttp"/>.</summary>
public sealed class HttpInfo
{
    /// <summary>Gets the answer's text, or null after an error.</summary>
    public Action<string?>? callback;
    public string url = "";

    /// <summary>What a POST sends when it has no <see cref="byteData"/>.</summary>
    public Dictionary<string, string>? formData;
    public byte[]? byteData;
    public HttpType type;
    public float timeOut = 10;
}
