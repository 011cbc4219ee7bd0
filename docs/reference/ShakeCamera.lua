---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Shakes its object's local pose with smooth noise whose strength follows a stress value and fades to nothing over the shake's time. Once the time is up it holds the pose it started from until ShakeCamera.StopShake.
---@class ShakeCamera : Engine.Component
---@field CachedTransform Engine.Transform? # (read-only) Its own transform, from the time it woke.
---@field DoShake fun(self: ShakeCamera, stress: number, useTime: number) # Starts a shake of stress raised to m_traumaExponent, fading over useTime scaled seconds added to what is left of a shake under way. A shake started during another caches the shaken pose as the one to return to.
---@field StopShake fun(self: ShakeCamera) # Ends the shake at once and puts the object back where it was before it.
ShakeCamera = {}
