---@meta
-- Generated from the bindings. Do not edit.

---@class FollowBillboard : Engine.Component
---@field CachedTransform Engine.Transform? # (read-only)
---@field Target Engine.Transform?
---@field UICamera Engine.Camera? # The camera that draws the canvas of the HUD object.
---@field FollowTarget fun(self: FollowBillboard, target: Engine.Transform?, height: number) # Places the object in the same call.
---@field SetHUDHeight fun(self: FollowBillboard, height: number)
FollowBillboard = {}
