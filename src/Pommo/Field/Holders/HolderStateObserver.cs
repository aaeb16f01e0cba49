namespace Pommo.Blocks;

/// <summary>Passes a slot's notices to the receivers on and below its object.</summary>
internal class HolderStateObserver : Component
{
    private readonly List<IHolderStateNortifyReceiver> _receiverList = [];

    public void NortifyUpdate(HolderStateNortifyType type, HolderControllerBase controller)
    {
        if (_receiverList.Count == 0)
        {
            SceneObject.CollectInChildren(_receiverList);
        }

        foreach (var receiver in _receiverList)
        {
            if (receiver.IsNortifyEnable)
            {
                receiver.RecieveEvent(type, controller);
            }
        }
    }
}
