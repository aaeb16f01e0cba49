/*
 * Maps each situation in which an enemy speaks to the row field that lists its clips.
 * GetVoiceDataPath picks the field's raw text, and GetVoiceDataPathList splits that text into
 * separate paths. EnemyDataParam has a VoiceID field beside its other settings, while the clip
 * paths are kept here.
 */
namespace Pommo.MasterData;

/// <summary>The voices of enemies, by situation.</summary>
internal sealed class EnemyVoiceDataItems : MasterDataTable<EnemyVoiceDataItem, EnemyVoiceDataParam>
{
    public enum VoiceType
    {
        Appear,
        Charge,
        Attack,
        /// <summary>
        /// Selects AttackFireVoicePath, although the two names differ.
        /// </summary>
        AttackFile,
        AttackShine,
        AttackAngry,
        AttackFill,
        Damage,
        Move,
        AttackCancel,
        Stun,
        Jump,
        Landing,
        Heal,
        Destory,
        Win,
    }

    /// <summary>
    /// A new situation needs an enum member, a field and an arm here. Without the arm it falls to
    /// the last case and yields empty text, with no error.
    /// </summary>
    public static string GetVoiceDataPath(EnemyVoiceDataParam param, VoiceType type) => type switch
    {
        VoiceType.Appear => param.AppearVoicePath,
        VoiceType.Charge => param.ChargeVoicePath,
        VoiceType.Attack => param.AttackVoicePath,
        VoiceType.AttackFile => param.AttackFireVoicePath,
        VoiceType.AttackShine => param.AttackShineVoicePath,
        VoiceType.AttackAngry => param.AttackAngryVoicePath,
        VoiceType.AttackFill => param.AttackFillVoicePath,
        VoiceType.Damage => param.DamageVoicePath,
        VoiceType.Move => param.MoveVoicePath,
        VoiceType.AttackCancel => param.AttackCancelVoicePath,
        VoiceType.Stun => param.StunVoicePath,
        VoiceType.Jump => param.JumpVoicePath,
        VoiceType.Landing => param.LandingVoicePath,
        VoiceType.Heal => param.HealVoicePath,
        VoiceType.Destory => param.DestoryVoicePath,
        VoiceType.Win => param.WinVoicePath,
        _ => "",
    };

    /// <summary>
    /// "a,b" gives two paths and empty text gives an empty list, so a caller must allow for a
    /// situation without clips. Spaces around a comma stay part of the path.
    /// </summary>
    public static List<string> GetVoiceDataPathList(EnemyVoiceDataParam param, VoiceType type) =>
        [.. ConvertStringParamToArray.GetValues(GetVoiceDataPath(param, type))];
}

internal sealed class EnemyVoiceDataItem : MasterDataRow<EnemyVoiceDataParam>;

/// <summary>Each field is a list of clip paths.</summary>
internal sealed class EnemyVoiceDataParam
{
    public string AppearVoicePath = "";
    public string ChargeVoicePath = "";
    public string AttackVoicePath = "";
    public string AttackFireVoicePath = "";
    public string AttackShineVoicePath = "";
    public string AttackFillVoicePath = "";
    public string AttackAngryVoicePath = "";
    public string DamageVoicePath = "";
    public string MoveVoicePath = "";
    public string AttackCancelVoicePath = "";
    public string StunVoicePath = "";
    public string JumpVoicePath = "";
    public string LandingVoicePath = "";
    public string HealVoicePath = "";
    public string DestoryVoicePath = "";
    public string WinVoicePath = "";
}
