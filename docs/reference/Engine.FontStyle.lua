---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- How letters are drawn; the values add up, so that Bold + Italic is both, and Normal is none of them.
---@enum Engine.FontStyle
Engine.FontStyle = {
    Normal = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
    Strikethrough = 8,
}
