---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Relays tap-drags, drags that begin once the fingers are far enough from their press and are reported every frame, and pinches to four callbacks that the scripts assign, each nil unless set, also while the component is disabled, until it is destroyed. The fingers come as a table counted from 1.
---@class UITapGesture : Engine.Component
---@field Instance UITapGesture? # (static) The one that woke last, of the start-up scene; nil once any one is destroyed. Setting it changes only what later reads give.
---@field OnDragEndCall (fun(obj: Engine.Finger[]))? # Called with the fingers when a tap-drag ends.
---@field OnDragStartCall (fun(obj: Engine.Finger[]))? # Called with the fingers when a tap-drag starts.
---@field OnDragUpdateCall (fun(obj: Engine.Finger[]))? # Called with the fingers at every step of a tap-drag.
---@field OnPinchCall (fun(obj: number))? # Gets how much the gap between the fingers grew since the step before, in pixels, negative when it shrank; nil unless set.
UITapGesture = {}
