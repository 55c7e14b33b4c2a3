using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lorvane.Lua;

/// <summary>The managed objects that a state holds, each behind exactly one userdata.</summary>
/// <remarks>
/// The userdata holds a handle of its object, so that a call finds its object in two reads with no table of ours in
/// between, and a slot, by which a weak table of the state finds the userdata of an object that crosses again.
/// </remarks>
internal sealed unsafe class ObjectTable
{
    private readonly Stack<int> freeSlots = new();
    private readonly Dictionary<object, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private readonly int userdataBySlot;
    private int slotCount;

    public ObjectTable(LuaStack stack)
    {
        stack.PushTable();
        stack.PushTable();
        stack.PushText("v");
        stack.RawSet(-2, "__mode");
        stack.SetMetatable(-2);
        userdataBySlot = stack.PopReference();
    }

    /// <summary>The object of a userdata's content; null once the userdata has been finalized.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static object? Target(void* content) =>
        ((Content*)content)->Handle is var handle and not 0 ? GCHandle.FromIntPtr(handle).Target : null;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static object? At(LuaStack stack, int index)
    {
        void* content = Userdata.Data(stack, index, Userdata.ObjectKind);
        return content is null ? null : Target(content);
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
        var content = (Content*)Userdata.Data(stack, 1, Userdata.ObjectKind);
        if (content is null || content->Handle == 0)
            return 0;
        // A script's own finalizer may still see the userdata, which then holds nothing.
        var handle = GCHandle.FromIntPtr(content->Handle);
        int slot = content->Slot;
        *content = default;
        if (slotOf.GetValueOrDefault(handle.Target!) == slot)
            slotOf.Remove(handle.Target!);
        handle.Free();
        freeSlots.Push(slot);
        return 0;
    }

    private void PushNew(LuaStack stack, object value)
    {
        var content = (Content*)Userdata.Push(stack, Userdata.ObjectKind, sizeof(Content));
        *content = default;
        stack.State.Metatables.PushForObject(stack, value.GetType());
        stack.SetMetatable(-2);

        if (!freeSlots.TryPop(out int slot))
            slot = ++slotCount;
        content->Slot = slotOf[value] = slot;
        content->Handle = GCHandle.ToIntPtr(GCHandle.Alloc(value));
        stack.PushCopy(-1);
        stack.RawSet(-3, slot);
    }

    private struct Content
    {
        public nint Handle;
        public int Slot;
    }
}
