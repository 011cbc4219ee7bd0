---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Relays tap-drags and pinches to four callbacks that the scripts assign.
---@class UITapGesture : Engine.Component
---@field Instance UITapGesture? # (static) The one that woke last, of the start-up scene.
---@field OnDragEndCall (fun(obj: Engine.Finger[]))? # Called with the fingers when a tap-drag ends.
---@field OnDragStartCall (fun(obj: Engine.Finger[]))? # Called with the fingers when a tap-drag starts.
---@field OnDragUpdateCall (fun(obj: Engine.Finger[]))? # Called with the fingers at every step of a tap-drag.
---@field OnPinchCall (fun(obj: number))? # Gets the change of the gap, in pixels.
UITapGesture = {}
