namespace Zelk.Tools;

/// <summary>A reason why a run in the window cannot go on, worded for whoever started it.</summary>
public sealed class PilotException(string message) : Exception(message);
