---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- What size a fitter gives an axis of its rectangle: its own, the least the content needs, or the size it prefers.
---@enum Engine.FitMode
Engine.FitMode = {
    Unconstrained = 0,
    MinSize = 1,
    PreferredSize = 2,
}
