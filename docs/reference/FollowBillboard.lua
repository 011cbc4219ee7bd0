---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Keeps a HUD object of the UI canvas over a point above a world object, as the main camera sees it.
---@class FollowBillboard : Engine.Component
---@field CachedTransform Engine.Transform? # (read-only) Its own transform, from the time it woke.
---@field Target Engine.Transform? # The world object that it floats over; nothing moves without one.
---@field UICamera Engine.Camera? # The camera that draws the canvas of the HUD object.
---@field FollowTarget fun(self: FollowBillboard, target: Engine.Transform?, height: number) # Places the object in the same call.
---@field SetHUDHeight fun(self: FollowBillboard, height: number) # Sets how many world units above the target it floats, and places it in the same call.
FollowBillboard = {}
