using System.Text;

namespace Core.Network;

/// <summary>A message that can write itself to bytes and read itself back.</summary>
public interface IBean : ICloneable, IComparable<IBean>, IComparable
{
    int Serial { get; set; }

    /// <summary>The buffer size that the bean expects to need.</summary>
    int InitSize();

    /// <summary>The largest encoded size that the bean accepts.</summary>
    int MaxSize();

    int Type();

    void Init();

    void Reset();

    Octets Marshal(Octets os);

    OctetsStream Unmarshal(OctetsStream os);

    /// <summary>Appends a JSON-like form for logs, to a new builder when none is given.</summary>
    StringBuilder ToJson(StringBuilder? s = null);

    /// <summary>Appends a Lua table form for logs, to a new builder when none is given.</summary>
    StringBuilder ToLua(StringBuilder? s = null);
}
