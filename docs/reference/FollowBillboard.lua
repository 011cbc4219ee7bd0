---@meta
-- Generated from the bindings. Do not edit.

--- Keeps a HUD object of the UI canvas over a point above a world object, as the main camera sees it.
---@class FollowBillboard : Engine.Component
---@field CachedTransform Engine.Transform? # (read-only)
---@field Target Engine.Transform?
---@field UICamera Engine.Camera? # The camera that draws the canvas of the HUD object.
---@field FollowTarget fun(self: FollowBillboard, target: Engine.Transform?, height: number) # Places the object in the same call.
---@field SetHUDHeight fun(self: FollowBillboard, height: number)
FollowBillboard = {}
