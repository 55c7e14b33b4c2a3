namespace Lorvane.Shell.LuaHost;

/// <summary>A listener of the message bus.</summary>
public delegate void Callback();

/// <inheritdoc cref="Callback"/>
public delegate void Callback<in T1>(T1 arg1);

/// <inheritdoc cref="Callback"/>
public delegate void Callback<in T1, in T2>(T1 arg1, T2 arg2);

/// <inheritdoc cref="Callback"/>
public delegate void Callback<in T1, in T2, in T3>(T1 arg1, T2 arg2, T3 arg3);
