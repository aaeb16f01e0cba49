namespace Pommo.Blocks;

internal enum HolderStateNortifyType
{
    ON_START,
    USE_CONTENTS,
}

/// <summary>Is told what happens to the slot that it is part of.</summary>
internal interface IHolderStateNortifyReceiver
{
    bool IsNortifyEnable { get; }

    void RecieveEvent(HolderStateNortifyType type, HolderControllerBase controller);
}
