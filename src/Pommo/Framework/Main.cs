using Pommo.Cameras;
using Pommo.Utilities;

namespace Pommo;

/// <summary>The root object: it builds every global manager at the start, owns them, and is the way to reach them.</summary>
internal sealed partial class Main : Singleton<Main>
{
    private static readonly WorldLocal<bool> Initialized = new();

    /// <summary>Start-up has finished.</summary>
    public static bool IsInitialize => Initialized.Value;

    public CameraManager CameraManager { get; } = new();

    /// <summary>Starts the game without graphics, up to and including the saved state.</summary>
    public static void InitializeNonGUI()
    {
        if (IsInitialize)
        {
            return;
        }

        SetInstance(new Main());
        Instance.InitializeData();
        Initialized.Value = true;
    }
}
