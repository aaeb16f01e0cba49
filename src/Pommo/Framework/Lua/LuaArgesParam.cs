namespace Pommo.Common.LuaScript;

/// <summary>The arguments that a script passed to a library function.</summary>
internal sealed class LuaArgesParam() : LuaValueLists(capacity: 4);
