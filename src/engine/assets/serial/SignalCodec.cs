/*
 * Turns the listeners that content describes into delegates on a signal, and carries them over to
 * copies. Read and Copy both bind the relay to a WiredCall, so a delegate's Target later tells
 * which listeners came from content. Both add to a signal that is passed in, and keep the
 * listeners it already has.
 */
using System.Reflection;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>A signal is written as its listeners. Copies take those over, but none that code added later.</summary>
internal sealed class SignalCodec<TSignal, TListener> : Codec<TSignal>
    where TSignal : SignalBase<TListener>
    where TListener : Delegate
{
    private readonly Type[] raisedWith = typeof(TListener).GenericTypeArguments;
    private readonly MethodInfo relay = WiredCall.RelayFor(typeof(TListener).GenericTypeArguments);

    public override bool CanFill => true;

    public override TSignal Read(ContentNode node, TSignal? target, ReadScope scope)
    {
        target ??= (TSignal)Shape.Of(typeof(TSignal)).Create();
        foreach (ContentNode listener in node.OneOrMany)
        {
            // Null means that the listener has no object to call; it is left out and the others
            // are still read.
            if (WiredCall.Read(listener, raisedWith, scope) is { } call)
                target.AddListener(relay.CreateDelegate<TListener>(call));
        }

        return target;
    }

    public override TSignal? Copy(TSignal? source, TSignal? target, CopyMap map)
    {
        if (source is null)
            return null;

        target ??= (TSignal)Shape.Of(source.GetType()).Create();
        foreach (TListener listener in source.Listeners)
        {
            if (listener.Target is WiredCall call)
                target.AddListener(relay.CreateDelegate<TListener>(call.Copy(map)));
        }

        return target;
    }
}
