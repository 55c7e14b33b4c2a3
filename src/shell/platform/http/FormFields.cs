using System.Globalization;
using System.Net;
using Lorvane.Lua;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Platform;

/// <summary>The fields of a form, in the order in which they are posted.</summary>
internal sealed class FormFields : List<KeyValuePair<string, string>>
{
    /// <exception cref="ArgumentException">A key or value is not a string, a number or a boolean.</exception>
    public static FormFields From(LuaTable table) =>
        [.. table.Pairs<object, object>().Select(pair => KeyValuePair.Create(Text(pair.Key), Text(pair.Value)))];

    public void Add(string name, string? value) => Add(new(name, value ?? ""));

    /// <summary>The gateway's signature: the digest of the sorted, unescaped fields with the key after them.</summary>
    public string Sign(string key) => EncryptUtils.Md5String(
        string.Join('&', this.OrderBy(f => f.Key, StringComparer.Ordinal).Select(f => $"{f.Key}={f.Value}")) + key);

    /// <summary>A page that posts the fields as soon as it has loaded.</summary>
    public string ToPage(string url) =>
        $"<html><body><form id='postForm' action='{WebUtility.HtmlEncode(url)}' method='post'>"
        + string.Concat(this.Select(Input))
        + "</form><script type='text/javascript'>document.getElementById('postForm').submit();</script></body></html>";

    private static string Input(KeyValuePair<string, string> field) =>
        $"<input type='hidden' name='{WebUtility.HtmlEncode(field.Key)}' "
        + $"value='{WebUtility.HtmlEncode(field.Value)}' />";

    private static string Text(object value) => value switch
    {
        string text => text,
        bool flag => flag ? "true" : "false",
        long or double => Convert.ToString(value, CultureInfo.InvariantCulture)!,
        _ => throw new ArgumentException("A form can only hold strings, numbers and booleans."),
    };
}
