namespace Lorvane.Bench;

/// <summary>Something that must survive any input.</summary>
internal interface IFuzzTarget
{
    /// <summary>The input of a case, which depends on nothing but the arguments.</summary>
    byte[] Make(int number, Random random);

    /// <summary>Refusing the input in the documented way is fine; an exception that gets out is a fault.</summary>
    void Run(byte[] input);
}
