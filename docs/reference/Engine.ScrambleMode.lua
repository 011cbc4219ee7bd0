---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.ScrambleMode
Engine.ScrambleMode = {
    None = 0,
    All = 1,
    Uppercase = 2,
    Lowercase = 3,
    Numerals = 4,
    Custom = 5,
}
