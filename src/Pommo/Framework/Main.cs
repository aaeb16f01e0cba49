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

    /// <summary>The entry point: runs once, after the first scene's create steps and before its start steps.</summary>
    public static void InitializeFromSystem() => Initialize(runtimeInialize: true);

    /// <summary>Starts the game without graphics, up to and including the saved state.</summary>
    public static void InitializeNonGUI()
    {
        if (!IsInitialize)
        {
            Initialize(runtimeInialize: false);
        }
    }

    private static void Initialize(bool runtimeInialize)
    {
        SetInstance(new Main());
        Instance.InitializeData();
        if (runtimeInialize)
        {
            Instance.InitializeRuntime();
        }

        Initialized.Value = true;
    }
}
