using System.Runtime.CompilerServices;

namespace Lorvane.Lua;

/// <summary>The managed objects that a state holds, each behind exactly one userdata.</summary>
internal sealed unsafe class ObjectTable
{
    // Slot 0 stays empty: a finalized userdata, which a script's own finalizer may still see, points there.
    private object?[] slots = new object?[64];
    private int slotCount = 1;
    private readonly Stack<int> freeSlots = new();
    private readonly Dictionary<object, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private readonly int userdataBySlot;

    public ObjectTable(LuaStack stack)
    {
        stack.PushTable();
        stack.PushTable();
        stack.PushText("v");
        stack.RawSet(-2, "__mode");
        stack.SetMetatable(-2);
        userdataBySlot = stack.PopReference();
    }

    public object? this[int slot] => slots[slot];

    /// <summary>The object in slot 1, whose member is called, or null: <see cref="At"/> with one call into Lua less.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static object? Self(LuaStack stack)
    {
        int slot = Userdata.ObjectSlot(stack, 1);
        // Read after the call into Lua, so that nothing has to be kept across it.
        object?[] all = stack.State.Objects.slots;
        return (uint)slot < (uint)all.Length ? all[slot] : null;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public object? At(LuaStack stack, int index)
    {
        int* slot = (int*)Userdata.Data(stack, index, Userdata.ObjectKind);
        return slot is null ? null : slots[*slot];
    }

    public void Push(LuaStack stack, object value)
    {
        stack.PushReference(userdataBySlot);
        if (!slotOf.TryGetValue(value, out int known))
        {
            PushNew(stack, value);
        }
        else if (Native.lua_rawgeti(stack.L, -1, known) == LuaType.Nil)
        {
            // The old userdata is unreachable and waits for its finalizer, which will free the old slot.
            stack.Pop();
            PushNew(stack, value);
        }

        stack.Remove(-2);
    }

    /// <summary>The <c>__gc</c> of every object.</summary>
    public int Release(LuaStack stack)
    {
        int* slot = (int*)Userdata.Data(stack, 1, Userdata.ObjectKind);
        if (slot is null || slots[*slot] is not { } value)
            return 0;
        if (slotOf.GetValueOrDefault(value) == *slot)
            slotOf.Remove(value);
        slots[*slot] = null;
        freeSlots.Push(*slot);
        *slot = 0;
        slotOf.TrimIfSparse();
        return 0;
    }

    private void PushNew(LuaStack stack, object value)
    {
        int* content = (int*)Userdata.Push(stack, Userdata.ObjectKind, Userdata.ObjectSize);
        content[0] = content[1] = 0;
        stack.State.Metatables.PushForObject(stack, value.GetType());
        stack.SetMetatable(-2);

        if (!freeSlots.TryPop(out int slot))
        {
            if (slotCount == slots.Length)
                Array.Resize(ref slots, slots.Length * 2);
            slot = slotCount++;
        }

        slots[slot] = value;
        slotOf[value] = *content = slot;
        stack.PushCopy(-1);
        stack.RawSet(-3, slot);
    }
}
