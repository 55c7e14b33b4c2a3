using System.Text;

namespace Lorvane.Lua;

/// <summary>Writes the page that lists every described type by the namespace it comes from, with its summary.</summary>
internal sealed class ApiIndex(Summaries summaries)
{
    public const string FileName = "README.md";

    private readonly SortedDictionary<string, SortedDictionary<string, string>> groups = new(StringComparer.Ordinal);

    public void Add(Type type, string file)
    {
        CollectionShapes.Shape? shape = CollectionShapes.ByBinding(type);
        string group = shape is null ? type.Namespace ?? "Global" : ".NET collections";
        if (!groups.TryGetValue(group, out SortedDictionary<string, string>? entries))
            groups[group] = entries = new(StringComparer.Ordinal);
        string? summary = shape?.Summary ?? summaries.Of(type) ?? ForeignSummaries.Of(type);
        string name = shape?.Name ?? file[..^".lua".Length];
        entries[name] = $"- [`{name}`]({file}){(summary is null ? "" : ": " + summary)}";
    }

    public string Write()
    {
        var text = new StringBuilder("# What scripts can reach\n\n")
            .Append("Every type under `CS`, by the namespace it comes from. Each file holds annotations for the Lua\n")
            .Append("language server. Generated from the bindings and their summaries; do not edit.\n");
        foreach ((string group, SortedDictionary<string, string> entries) in groups)
        {
            text.Append("\n## ").Append(group).Append("\n\n");
            foreach (string entry in entries.Values)
                text.Append(entry).Append('\n');
        }

        return text.ToString();
    }
}
