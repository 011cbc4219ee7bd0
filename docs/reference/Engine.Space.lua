---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The axes along which a movement or turn is meant.
---@enum Engine.Space
Engine.Space = {
    --- The world's axes.
    World = 0,
    --- The object's own axes, as its rotation turns them.
    Self = 1,
}
