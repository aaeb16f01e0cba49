namespace Pommo.Common.Objects;

/// <summary>When a scene's processor steps an updatable object.</summary>
[Flags]
internal enum UpdateMode
{
    None = 0,
    Normal = 2,

    /// <summary>Stepped by most menu screens, though not by the results, and in a play only during a continue that was taken.</summary>
    Additional = 4,
    Always = Normal | Additional,

    /// <summary>Never by a processor.</summary>
    NonControl = 8,
}

/// <summary>An object that follows the screen's own clock: the processor steps it, so it stands still when the play does.</summary>
internal interface IDeltaTimeUpdateableObject
{
    bool StopUpdate => false;

    /// <summary>Informative only: objects are stepped in the order in which they registered.</summary>
    int Priority => 0;

    UpdateMode UpdateMode => UpdateMode.Normal;

    void DeltaTimeUpdate(float deltaTime);
}
