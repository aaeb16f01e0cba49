using System.Runtime.InteropServices;

namespace Pommo.Desktop;

/// <summary>Functions of glibc that .NET does not offer. Elsewhere each is null, and what uses it is left undone.</summary>
internal static class CLibrary
{
    public static nint Find(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var export) ? export : 0;
}
