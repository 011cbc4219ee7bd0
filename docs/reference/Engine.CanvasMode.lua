---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Where a canvas is drawn: over the screen, in front of a camera, or in the world.
---@enum Engine.CanvasMode
Engine.CanvasMode = {
    --- Covers the screen, over all that the cameras drew.
    Overlay = 0,
    --- Covers a camera's view at a distance in front of it. Without a camera it is an overlay.
    Camera = 1,
    --- Stands in the scene like any other object.
    World = 2,
}
