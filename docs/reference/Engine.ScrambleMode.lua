---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- What a text tween shows in place of the letters it has not reached. Scripts pass these numbers.
---@enum Engine.ScrambleMode
Engine.ScrambleMode = {
    None = 0,
    All = 1,
    Uppercase = 2,
    Lowercase = 3,
    Numerals = 4,
    Custom = 5,
}
