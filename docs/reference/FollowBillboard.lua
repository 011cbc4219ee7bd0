---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Keeps a HUD object of the UI canvas over a point above a world object, as the main camera sees it, after every frame step: the point's screen position under the main camera, at its depth from that camera, becomes the object's world position under the UI camera. Without a target, a UI camera or a main camera it stays where it is.
---@class FollowBillboard : Engine.Component
---@field CachedTransform Engine.Transform? # (read-only) Its own transform, from the time it woke; nil once it is destroyed.
---@field Target Engine.Transform? # The world object that it floats over; nothing moves while it is nil, the default, or destroyed.
---@field UICamera Engine.Camera? # The camera that draws the canvas of the HUD object; nothing moves while it is nil, the default, or destroyed.
---@field FollowTarget fun(self: FollowBillboard, target: Engine.Transform?, height: number) # Sets the target and its height above it, in world units along the world's y axis (a negative one is below it), and places the object in the same call; a nil or destroyed target stops it following, where it stands.
---@field SetHUDHeight fun(self: FollowBillboard, height: number) # Sets how many world units above the target it floats, along the world's y axis (a negative height is below it), and places it in the same call; without a target the height waits for one.
FollowBillboard = {}
