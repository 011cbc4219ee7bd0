/*
 * Carries one received body, with its command id and return code, from the session's queue through
 * NetClient to GameNetMgr. GameNetMgr hands the scripts the first size bytes of os and skips a
 * message whose os is null. The body stays undecoded here, so marshalling returns its stream
 * untouched and comparisons ignore the content.
 */
using System.Text;

namespace Core.Network;

/// <summary>
/// One received message on its way to the scripts. Only they can decode its body, so the members that it has as a bean
/// give fixed answers.
/// </summary>
public class LuaBean : IBean, IEquatable<LuaBean>, IComparable<LuaBean>
{
    public const int BEAN_TYPE = 100000000;

    public object? bean;
    public int commandId;
    public int retCode;
    public int size;
    public int pIndex;
    public OctetsStream? os;

    public LuaBean() { }

    /// <summary>An empty message, whatever the argument.</summary>
    public LuaBean(object? LuaBean) { }

    /// <summary>
    /// Keeps the given stream itself, so its owner must not reuse it while the message waits.
    /// </summary>
    public LuaBean(OctetsStream newOs, int commandId, int size, int retCode = 0) =>
        (os, this.commandId, this.size, this.retCode) = (newOs, commandId, size, retCode);

    public int Serial
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public static LuaBean Create() => new();

    public static IBean CreateIBean() => new LuaBean();

    public int Type() => commandId;

    public int GetRetCode() => retCode;

    public void SetPIndex(int pIndex) => this.pIndex = pIndex;

    /// <summary>
    /// Takes over bean alone; the command id, return code, size and body stay as they were.
    /// </summary>
    public void Assign(LuaBean b) => bean = b.bean;

    public int InitSize() => 64;

    public int MaxSize() => 1024;

    public void Init() { }

    public void Reset() { }

    public Octets Marshal(Octets s) => s;

    public OctetsStream Unmarshal(OctetsStream s) => s;

    /// <summary>
    /// Picks the constructor that ignores its argument, so the result has command id 0 and no body.
    /// </summary>
    public object Clone() => new LuaBean(this);

    public int CompareTo(IBean? b) => 1;

    public int CompareTo(object? b) => 1;

    public int CompareTo(LuaBean? b) => 0;

    public bool Equals(LuaBean? b) => true;

    public override bool Equals(object? obj) => true;

    /// <summary>
    /// Constant to agree with Equals, which holds for any pair.
    /// </summary>
    public override int GetHashCode() => 1;

    public override string ToString() => "LuaBean";

    public StringBuilder ToJson(StringBuilder? s = null) => Describe(s, "{\"t\":");

    public StringBuilder ToLua(StringBuilder? s = null) => Describe(s, "{t=");

    /// <summary>
    /// Appends to the caller's builder if given, keeping its earlier text.
    /// </summary>
    private StringBuilder Describe(StringBuilder? s, string opening) =>
        (s ?? new StringBuilder()).Append(opening).Append(NetworkUtil.TextOf(commandId)).Append('}');
}
