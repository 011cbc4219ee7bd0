---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- What a text tween shows in place of the letters it has not reached. Scripts pass these numbers.
---@enum Engine.ScrambleMode
Engine.ScrambleMode = {
    --- The rest of the text that it found.
    None = 0,
    --- Random letters of both cases and digits.
    All = 1,
    Uppercase = 2,
    Lowercase = 3,
    Numerals = 4,
    --- Random characters of those that the tween was given.
    Custom = 5,
}
