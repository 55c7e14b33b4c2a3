/*
 * Binds a listener described in content to a method, and invokes that method when the signal is
 * raised. Read gathers candidates from the target and settles on the first that fits. The result
 * holds either fixed arguments or null, which means that the signal's own are passed on. RelayFor
 * supplies the Relay overload from which the signal's delegate is made, and each Relay ends in
 * Call.
 */
using System.Reflection;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>A listener that content describes: a public method or property of an object or a component.</summary>
/// <param name="arguments">Fixed values for the method, or null when it takes those of the signal.</param>
internal sealed class WiredCall(EngineObject target, MethodInfo method, object?[]? arguments)
{
    /// <summary>The method that has the form of a listener for a signal with these arguments.</summary>
    public static MethodInfo RelayFor(Type[] raisedWith)
    {
        // Overloads are told apart by parameter count alone, so there must be exactly one public
        // Relay for each count. A signal with three arguments makes Single throw.
        MethodInfo relay = typeof(WiredCall).GetMethods()
            .Single(each => each.Name == nameof(Relay) && each.GetParameters().Length == raisedWith.Length);
        return raisedWith is [] ? relay : relay.MakeGenericMethod(raisedWith);
    }

    public static WiredCall? Read(ContentNode node, Type[] raisedWith, ReadScope scope)
    {
        node.AllowOnly("target", "method", "arguments");
        // Without a "target" the listener belongs to the object from which paths start.
        EngineObject? named = node["target"] is { } path ? scope.Resolve(path, typeof(EngineObject)) : scope.Origin;
        if (named is null)
            return null;

        ContentNode name = node.Require("method");
        // The order decides which method wins: the object itself comes before its components.
        EngineObject[] receivers = named is SceneObject owner ? [owner, .. owner.Components] : [named];
        var candidates = receivers
            .SelectMany(receiver => MethodsOf(receiver, name.Text), (receiver, found) => (receiver, Method: found))
            .ToList();

        ContentNode? given = node["arguments"];
        // Without "arguments", a method that takes the signal's values comes first. If none does,
        // the loop below tries the candidates with an empty list: for a signal with one float, a
        // method without parameters gets an empty array, not null, so Call drops the float.
        if (given is null && candidates.Find(pair => Takes(pair.Method, raisedWith)) is ({ } taker, { } taking))
            return new WiredCall(taker, taking, null);

        ContentException? mismatch = null;
        foreach ((EngineObject receiver, MethodInfo candidate) in candidates)
        {
            try
            {
                if (ReadArguments(candidate, given?.Items ?? [], scope) is { } values)
                    return new WiredCall(receiver, candidate, values);
            }
            catch (ContentException error)
            {
                // Another overload may still fit.
                mismatch ??= error;
            }
        }

        throw mismatch ?? name.Error($"'{named.Name}' has no public '{name.Text}' that takes these arguments.");
    }

    /// <summary>
    /// Null arguments stay null, so the copy still passes on the signal's values. Fixed ones are
    /// copied by the codec of their parameter, which lets a reference follow the map as the target
    /// does.
    /// </summary>
    public WiredCall Copy(CopyMap map) => new(map[target], method, arguments?
        .Zip(method.GetParameters(), (value, parameter) =>
            Codec.Find(parameter.ParameterType)?.CopyBoxed(value, map) ?? value)
        .ToArray());

    public void Relay() => Call([]);

    public void Relay<T>(T argument) => Call([argument]);

    public void Relay<T1, T2>(T1 first, T2 second) => Call([first, second]);

    /// <summary>
    /// A property is found through its setter: "Volume" also matches "set_Volume", which then
    /// counts as a method with one parameter.
    /// </summary>
    private static IEnumerable<MethodInfo> MethodsOf(EngineObject receiver, string name) => receiver.GetType()
        .GetMethods(BindingFlags.Instance | BindingFlags.Public)
        .Where(candidate => candidate.Name == name || candidate.Name == $"set_{name}")
        .Where(candidate => !candidate.IsGenericMethod && !candidate.IsDefined(typeof(CompiledOnlyAttribute)))
        .OrderBy(candidate => candidate.MetadataToken);

    private static bool Takes(MethodInfo candidate, Type[] types) =>
        candidate.GetParameters() is var parameters
        && parameters.Length == types.Length
        && parameters.Zip(types).All(pair => pair.First.ParameterType.IsAssignableFrom(pair.Second));

    /// <summary>
    /// Null means that the candidate does not fit by count or type. A value that its codec refuses
    /// throws instead, and Read reports the first such error if no other candidate fits.
    /// </summary>
    private static object?[]? ReadArguments(MethodInfo candidate, ContentNode[] given, ReadScope scope)
    {
        ParameterInfo[] parameters = candidate.GetParameters();
        if (given.Length > parameters.Length)
            return null;

        object?[] values = new object?[parameters.Length];
        foreach ((int i, ParameterInfo parameter) in parameters.Index())
        {
            // Parameters past the given values need a default or must be a "params" array, which
            // is then empty.
            if (i < given.Length && Codec.Find(parameter.ParameterType) is { } codec)
                values[i] = codec.ReadBoxed(given[i], scope);
            else if (i >= given.Length && parameter.HasDefaultValue)
                values[i] = parameter.DefaultValue;
            else if (i >= given.Length && parameter.IsDefined(typeof(ParamArrayAttribute)))
                values[i] = Array.CreateInstanceFromArrayType(parameter.ParameterType, 0);
            else
                return null;
        }

        return values;
    }

    private void Call(object?[] raised)
    {
        // A destroyed target is passed over silently. DoNotWrapExceptions lets an exception from
        // the method reach the caller as it was thrown.
        if (target.IsAlive)
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments ?? raised, null);
    }
}
