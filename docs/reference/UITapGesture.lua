---@meta
-- Generated from the bindings. Do not edit.

--- Relays tap-drags and pinches to four callbacks that the scripts assign.
---@class UITapGesture : Engine.Component
---@field Instance UITapGesture? # (static)
---@field OnDragEndCall (fun(obj: Engine.Finger[]))?
---@field OnDragStartCall (fun(obj: Engine.Finger[]))?
---@field OnDragUpdateCall (fun(obj: Engine.Finger[]))?
---@field OnPinchCall (fun(obj: number))? # Gets the change of the gap, in pixels.
UITapGesture = {}
