namespace Zelk.Client.Platform;

/// <summary>The way to the Android libraries that ship with the app.</summary>
public interface IAndroidRuntime
{
    object CurrentActivity { get; }

    /// <summary>Makes an object of an Android class with its constructor that takes no arguments.</summary>
    IAndroidObject Create(string className);
}

/// <summary>An object that lives on the Android side.</summary>
public interface IAndroidObject
{
    void Call(string method, params object[] arguments);
}

/// <summary>A client object that implements an Android interface. The Android side calls it on a thread of its own.</summary>
public interface IAndroidProxy
{
    string InterfaceName { get; }

    void Invoke(string method, string argument);
}
