/*
 * Turns the dotted names that scripts write under the global CS into Lua tables. Indexing a
 * namespace table runs TryPush, which asks the catalog, builds a class or namespace table and
 * keeps a reference to it by path. For CS.System.String the root looks up "System", and the table
 * it gets looks up "System.String". Class tables are also recorded by identity, which leads TypeAt
 * back to the .NET type.
 */
namespace Lorvane.Lua;

/// <summary>The tables under <c>CS</c>, each made when a script first names it.</summary>
internal sealed class ClassTables
{
    private readonly Dictionary<string, int> byPath = [];
    private readonly Dictionary<nint, Type> typeOfTable = [];

    public ClassTables(LuaStack stack)
    {
        stack.PushReference(Native.GlobalsReference);
        PushNamespace(stack, "");
        stack.RawSet(-2, "CS");
        stack.PushFunction("typeof", static s => s.Return(s.Get<Type>(1)));
        stack.RawSet(-2, "typeof");
        stack.Pop();
    }

    /// <summary>The type that the class table in a slot stands for; null for any other value.</summary>
    public Type? TypeAt(LuaStack stack, int index) =>
        stack.TypeAt(index) == LuaType.Table ? typeOfTable.GetValueOrDefault(stack.Identity(index)) : null;

    /// <summary>
    /// Pushes one table on success and nothing on failure. A path that names both a type and a
    /// namespace gives the type.
    /// </summary>
    public bool TryPush(LuaStack stack, string path)
    {
        if (!byPath.TryGetValue(path, out int reference))
        {
            LuaCatalog catalog = stack.State.Catalog;
            if (catalog.Find(path) is { } export)
                PushClass(stack, catalog.Bind(export.Type));
            else if (catalog.IsNamespace(path))
                PushNamespace(stack, path + ".");
            else
                return false;
            byPath[path] = reference = stack.PopReference();
        }

        stack.PushReference(reference);
        return true;
    }

    private void PushNamespace(LuaStack stack, string prefix)
    {
        stack.PushTable();
        stack.PushTable();
        stack.PushFunction("CS", s =>
        {
            string name = s.Get<string>(2);
            if (!TryPush(s, prefix + name))
                throw new LuaException($"no type or namespace '{prefix}{name}'");
            // One copy is stored in the indexed table, so that the next read of the name finds it
            // without __index; the other is the result.
            s.PushCopy(-1);
            s.RawSet(1, name);
            return 1;
        });
        stack.RawSet(-2, "__index");
        stack.SetMetatable(-2);
    }

    private void PushClass(LuaStack stack, TypeBinding binding)
    {
        stack.PushTable();
        // TryPush keeps a reference to the table, so it is not collected and its identity cannot
        // pass to another.
        typeOfTable[stack.Identity(-1)] = binding.Type;
        if (binding.Type.IsEnum)
        {
            // Held by the table itself, so that pairs lists them.
            foreach ((string name, Field member) in binding.Members.Static.Fields)
            {
                member.Get!(stack);
                stack.RawSet(-2, name);
            }
        }

        stack.PushTable();
        Metatables.Seal(stack, binding.Name);
        MemberAccess.Install(stack, binding, isStatic: true);
        // A type without constructors still gets a __call, so that the script sees this message
        // and not Lua's own.
        stack.State.Callbacks.Push(stack, binding.Members.Constructors is [_, ..] constructors
            ? new MethodGroup(binding.Name, [.. constructors])
            : new NamedCallback(binding.Name, static _ => throw new LuaException("scripts cannot construct it")));
        stack.RawSet(-2, "__call");
        stack.SetMetatable(-2);
    }
}
