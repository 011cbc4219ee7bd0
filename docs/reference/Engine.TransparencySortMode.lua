---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- What "farther" means when transparent things are ordered.
---@enum Engine.TransparencySortMode
Engine.TransparencySortMode = {
    --- As suits the camera's projection.
    Default = 0,
    --- The distance from the camera.
    Perspective = 1,
    --- The distance along the view.
    Orthographic = 2,
    --- The distance along Camera.transparencySortAxis.
    CustomAxis = 3,
}
