namespace Scripting;

/// <summary>The type of a value on the stack, numbered as the C interface numbers it.</summary>
public enum LuaType
{
    None = -1,
    Nil,
    Boolean,
    LightUserdata,
    Number,
    String,
    Table,
    Function,
    Userdata,
    Thread,

    /// <summary>A boxed 64-bit integer: the only foreign data that scripts can get hold of.</summary>
    Int64 = 10,
}
