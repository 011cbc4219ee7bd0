---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- What a scroll view does at the ends of its content.
---@enum Engine.ScrollMovement
Engine.ScrollMovement = {
    Unrestricted = 0,
    --- The content can be pulled past its ends, and springs back.
    Elastic = 1,
    Clamped = 2,
}
