---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Turns the devices' input into events on the objects under the pointers, and on the selected one.
---@class Engine.EventSystem
---@field selected Engine.SceneObject? # (static) The object that the keyboard goes to.
---@field IsObjectAt fun(screenPoint: Engine.Vector2): boolean # Whether a pointer at that place would hit something. For gestures, which know no pointer ids.
---@field IsPointerOverObject fun(pointerId?: integer): boolean # Whether the mouse, or the finger with that id, was over something in this frame. Defaults: pointerId = -1.
Engine.EventSystem = {}
