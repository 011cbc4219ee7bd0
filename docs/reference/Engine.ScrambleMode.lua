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
    --- Random capitals, A to Z.
    Uppercase = 2,
    --- Random small letters, a to z.
    Lowercase = 3,
    --- Random digits, 0 to 9.
    Numerals = 4,
    --- Random characters of those that the tween was given; those of All when it was given none.
    Custom = 5,
}
