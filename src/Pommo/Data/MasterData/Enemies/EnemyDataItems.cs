namespace Pommo.MasterData;

/// <summary>The enemy table.</summary>
internal sealed class EnemyDataItems : MasterDataTable<EnemyDataItem, EnemyDataParam>
{
    public void AddEnemyStatusItem(string id, EnemyDataParam param) => Append(id, param);
}

internal sealed class EnemyDataItem : MasterDataRow<EnemyDataParam>;

/// <summary>
/// One kind of enemy. It draws its values between each Min and Max; times are seconds, and a state's rate is the chance, from 0 to 1,
/// that the enemy takes the state when it considers it.
/// </summary>
internal sealed class EnemyDataParam
{
    public string PrefabPath = "test";
    public string Name = "Halon";
    public int Score = 100;
    public int Experience = 1;
    public int SizeX = 1, SizeY = 1;
    public int MinHP = 2, MaxHP = 2;
    public float MinSpeed = 1, MaxSpeed = 2;
    public float MinJumpSpeed = 1, MaxJumpSpeed = 2;
    public float MinStunTime = 2, MaxStunTime = 2;
    public float MinSleepTime = 5, MaxSleepTime = 8;
    public float MinIdleTime = 5, MaxIdleTime = 8;
    public int MinMoveCount = 1, MaxMoveCount = 5;
    public float MinJumpTime = 0.5f, MaxJumpTime = 1;
    public float MinWaitTime = 0.5f, MaxWaitTime = 1;
    public float MinAttackPower = 0.1f, MaxAttackPower = 0.2f;
    public float MinLeaveTime = 0.1f, MaxLeaveTime = 10;
    public float SleepRate = 0.5f;
    public float AttackRate = 0.5f;
    public float DiveRate;
    public float IdleRate;
    public float SurfacingRate;
    public float JumpRate = 0.5f;
    public float StunRate = 0.5f;
    public float MoveRate = 0.5f;
    public float WaitRate = 0.5f;
    public float LeaveRate;

    /// <summary>The chance of leaving after an attack, in percent.</summary>
    public float AttackLeaveRate = 100;

    public float MinReadyAttackTime = 2, MaxReadyAttackTime = 4;
    public float MinPreAttackTime = 5, MaxPreAttackTime = 5;
    public float ReadyAttackTimeAcceleration = 1.1f;
    public float RepairComboPower = 0.7f;
    public float RepairTilePower = 0.7f;

    /// <summary>At or below these hit points the enemy becomes <see cref="SwitchEnemyDataID"/>; -1 for never.</summary>
    public int SwitchEnemyDataHPLine = -1;

    public string SwitchEnemyDataID = "";
    public string EnemyStrongAttackID = "";
    public int LeaveWarningTime = 5;
    public int AttackWarningTime = 5;
    public string OverrideImagePath = "";
    public string IdelSpriteName = "";
    public string DeathSpriteName = "";
    public string DamageSpriteName = "";
    public string VoiceID = "";
}
