---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- What a scroll view does at the ends of its content.
---@enum Engine.ScrollMovement
Engine.ScrollMovement = {
    --- The content can be moved past its ends, and stays where it is left.
    Unrestricted = 0,
    --- The content can be pulled past its ends, and springs back.
    Elastic = 1,
    --- The content stops at its ends.
    Clamped = 2,
}
