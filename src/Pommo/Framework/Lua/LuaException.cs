namespace Pommo.Common.LuaScript;

/// <summary>A script could not be loaded, or lacks a function that was asked for.</summary>
internal sealed class LuaException(string message, Exception? cause = null) : Exception(message, cause);
