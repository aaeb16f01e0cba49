namespace Pommo.UI.Characters;

/// <summary>Shows an object only while the player owns a certain character.</summary>
internal sealed class CharacterIDToggleObjectUI : Component
{
    internal required string _characterID;
    internal required SceneObject _toggleObject;

    /// <summary>Looks once and no more.</summary>
    internal bool _checkOnes;
    internal ConditionType _condition = ConditionType.Has;

    public enum ConditionType
    {
        Has,
    }

    public void UpDateToggle()
    {
        _toggleObject.SetActive(
            _condition == ConditionType.Has && Main.Instance.UserDataController.GetCharacteStockData(_characterID) is { Have: true });
        if (_checkOnes)
        {
            Enabled = false;
        }
    }

    protected override void OnStart() => UpDateToggle();

    protected override void OnUpdate() => UpDateToggle();
}
