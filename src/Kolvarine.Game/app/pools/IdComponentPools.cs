namespace Kolvarine.Game.App;

/// <summary>One pool for each of several templates, asked for by id. Two templates with one id are an error.</summary>
public sealed class IdComponentPools<T>(IEnumerable<Func<T>> _prefabs, Node _parent) where T : Behaviour, IIdComponent
{
    readonly Dictionary<string, IdComponentPool<T>> _pool_dic =
        _prefabs.Select(template => new IdComponentPool<T>(template, _parent)).ToDictionary(pool => pool.Id);

    /// <summary>Null for an id that no template has.</summary>
    public T? Request(string id) => _pool_dic.GetValueOrDefault(id)?.Request();

    /// <summary>A copy whose id has no pool is left as it is.</summary>
    public void Return(T value) => _pool_dic.GetValueOrDefault(value.Id)?.Return(value);
}
