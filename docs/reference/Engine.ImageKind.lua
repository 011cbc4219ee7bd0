---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- How an image draws its sprite over its rectangle.
---@enum Engine.ImageKind
Engine.ImageKind = {
    Simple = 0,
    --- The sprite's borders keep their size, and only what lies between them stretches.
    Sliced = 1,
    --- Only a part shows, as in a progress bar.
    Filled = 2,
}
