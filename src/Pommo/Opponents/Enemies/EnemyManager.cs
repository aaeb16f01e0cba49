namespace Pommo.Actor.Enemies;

/// <summary>The enemies of a play, in the order in which they were added, and the counts of what became of them.</summary>
internal sealed class EnemyManager
{
    private readonly List<IEnemyActorController> _enemyActorControllerList = [];
    private readonly int[] _totalEnemySpawnCount = new int[(int)EnemyType.Max];
    private readonly int[] _enemyKillCount = new int[(int)EnemyType.Max];
    private readonly int[] _enemyStopAttackCount = new int[(int)EnemyType.Max];

    public IReadOnlyList<IEnemyActorController> EnemyActorControllerList => _enemyActorControllerList;

    /// <summary>The enemies that were neither dead nor gone at the last update.</summary>
    public int AliveEnemyCount { get; private set; }

    /// <summary>The enemies that the next update begins by removing.</summary>
    private List<IEnemyActorController> RemoveEnemyActorControllerList { get; } = [];

    public void AddEnemy(IEnemyActorController enemyActor)
    {
        _totalEnemySpawnCount[(int)enemyActor.EnemyType]++;
        _enemyActorControllerList.Add(enemyActor);
    }

    public void DeltaTimeUpdate(float deltaTime)
    {
        foreach (var enemy in RemoveEnemyActorControllerList)
        {
            enemy.Destory();
            _enemyActorControllerList.Remove(enemy);
        }

        RemoveEnemyActorControllerList.Clear();

        AliveEnemyCount = 0;
        foreach (var enemy in _enemyActorControllerList)
        {
            enemy.DeltaTimeUpdate(deltaTime);
            CountDeath(enemy);
            if (enemy.CanDestroy)
            {
                RemoveEnemyActorControllerList.Add(enemy);
            }
            else if (!enemy.IsDeath)
            {
                AliveEnemyCount++;
            }
        }
    }

    /// <summary>Counts the deaths since the last update. The kill that ends a play is followed by no update.</summary>
    public void CountDeaths() => _enemyActorControllerList.ForEach(CountDeath);

    /// <summary>Has the next update remove every enemy. The living ones are not counted as kills.</summary>
    public void ForceKillAll()
    {
        RemoveEnemyActorControllerList.Clear();
        RemoveEnemyActorControllerList.AddRange(_enemyActorControllerList);
    }

    public int GetKillCount(EnemyType type) => _enemyKillCount[(int)type];

    /// <summary>The strong attacks that were cancelled, of living and dead enemies alike.</summary>
    public int GetStopAttackCount(EnemyType type) => _enemyStopAttackCount[(int)type]
        + _enemyActorControllerList.Where(enemy => enemy.EnemyType == type && !enemy.IsDeath).Sum(enemy => enemy.Target.StopAttackCount);

    /// <summary>The enemies of a kind that were ever added.</summary>
    public int GetTotalEnemyCount(EnemyType type) => _totalEnemySpawnCount[(int)type];

    /// <param name="type">Null for every kind.</param>
    public int GetAliveEnemyCount(EnemyType? type = null) => Find(type, aliveOnly: true);

    /// <summary>The enemies of a kind that have not been removed yet, dead or alive.</summary>
    public int GetAllEnemyCount(EnemyType type) => Find(type, aliveOnly: false);

    /// <inheritdoc cref="GetAliveEnemyCount"/>
    public bool HasAliveEnemy(EnemyType? type = null) => GetAliveEnemyCount(type) > 0;

    public bool GetAliveEnemyList(List<IEnemyActorController> list, EnemyType type) => Find(type, aliveOnly: true, list) > 0;

    public bool GetEnemyList(List<IEnemyActorController> list, EnemyType type) => Find(type, aliveOnly: false, list) > 0;

    /// <summary>Appends to the list, without clearing it, every enemy with the ID, dead or alive.</summary>
    public bool GetEnemyListFromID(List<IEnemyActorController> list, string enemyID)
    {
        list.AddRange(_enemyActorControllerList.Where(enemy => enemy.Target.ID == enemyID));
        return list.Count > 0;
    }

    private int Find(EnemyType? type, bool aliveOnly, List<IEnemyActorController>? found = null)
    {
        found?.Clear();
        var count = 0;
        foreach (var enemy in _enemyActorControllerList)
        {
            if ((type is null || enemy.EnemyType == type) && !(aliveOnly && enemy.IsDeath))
            {
                found?.Add(enemy);
                count++;
            }
        }

        return count;
    }

    private void CountDeath(IEnemyActorController enemy)
    {
        if (enemy is { IsDeath: true, IsDeathCounted: false })
        {
            _enemyKillCount[(int)enemy.EnemyType]++;
            _enemyStopAttackCount[(int)enemy.EnemyType] += enemy.Target.StopAttackCount;
            enemy.IsDeathCounted = true;
        }
    }
}
