namespace Lorvane.Lua;

/// <summary>Describes a catalog as Lua language-server annotations, one file per type.</summary>
public static class ApiReference
{
    private const string Header = "---@meta\n-- Generated from the bindings; do not edit.\n\n";

    /// <summary>The text of each file, by file name.</summary>
    public static SortedDictionary<string, string> Render(LuaCatalog catalog)
    {
        var names = new AnnotationTypes(catalog);
        var lookup = new MemberLookup(catalog);
        var summaries = new Summaries(lookup);
        var nullability = new Nullability(lookup);
        var index = new ApiIndex(summaries);
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal)
        {
            ["CS.lua"] = Header + "CS = {}\n"
                + string.Concat(catalog.Namespaces.Order(StringComparer.Ordinal).Select(path => $"CS.{path} = {{}}\n"))
                + "\n---@param class table\n---@return CS.System.Type\nfunction typeof(class) end\n"
                + "\n--- A string of exactly one character, as a .NET character is given and taken.\n"
                + $"---@alias {AnnotationTypes.Character} string\n",
        };

        ILookup<Type, Extension> extensions = Extensions(catalog);
        foreach (LuaExport export in catalog.Exports)
            Add(export.Type);
        while (names.Reached.TryDequeue(out Type? reached))
            Add(reached);
        files[ApiIndex.FileName] = index.Write();
        return files;

        void Add(Type type)
        {
            string file = names.Table(type) + ".lua";
            files[file] = Header
                + new AnnotationWriter(catalog, names, summaries, nullability, catalog.Bind(type), extensions[type])
                    .Write();
            index.Add(type, file);
        }
    }

    /// <summary>The extension methods of the exported types, by the exported type of their receiver.</summary>
    private static ILookup<Type, Extension> Extensions(LuaCatalog catalog) => (
        from export in catalog.Exports
        from method in catalog.Bind(export.Type).Members.Static.Methods
        from overload in AnnotationWriter.Callable(method.Value)
        where overload.IsExtension && catalog.IsExported(overload.Parameters[0].Type)
        select new Extension(export.Type, method.Key, overload)).ToLookup(each => each.Overload.Parameters[0].Type);

    /// <summary>The files in <paramref name="folder"/> that are missing, different or no longer wanted.</summary>
    public static List<string> FindStale(LuaCatalog catalog, string folder) => FindStale(Render(catalog), folder);

    /// <summary>Brings the annotations in <paramref name="folder"/> up to date.</summary>
    public static void Update(LuaCatalog catalog, string folder)
    {
        SortedDictionary<string, string> files = Render(catalog);
        Directory.CreateDirectory(folder);
        foreach (string name in FindStale(files, folder))
        {
            if (files.TryGetValue(name, out string? text))
                File.WriteAllText(Path.Combine(folder, name), text);
            else
                File.Delete(Path.Combine(folder, name));
        }
    }

    private static List<string> FindStale(SortedDictionary<string, string> files, string folder)
    {
        IEnumerable<string> paths = Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*.lua").Append(Path.Combine(folder, ApiIndex.FileName)).Where(File.Exists)
            : [];
        Dictionary<string, string> present = paths
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
        return [.. files.Keys.Union(present.Keys)
            .Where(name => files.GetValueOrDefault(name) != present.GetValueOrDefault(name))];
    }
}
