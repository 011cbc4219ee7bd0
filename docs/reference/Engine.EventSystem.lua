---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Turns the devices' input into events on the objects under the pointers, and on the selected one.
---@class Engine.EventSystem
---@field selected Engine.SceneObject? # (static) The object that the keyboard goes to; nil when none is. Setting it deselects the one before and selects the new one, as a click would, before it returns; nil deselects, and the one already selected changes nothing. A press on anything else changes it too.
---@field IsObjectAt fun(screenPoint: Engine.Vector2): boolean # Whether a pointer at that place, in screen pixels from the bottom left, would hit a UI graphic that takes the pointer. For gestures, which know no pointer ids.
---@field IsPointerOverObject fun(pointerId?: integer): boolean # Whether the mouse (id -1), or the touch with that finger id (0 for the first finger), was over a UI graphic that takes the pointer in this frame; false for an id that has not been seen. Defaults: pointerId = -1.
Engine.EventSystem = {}
