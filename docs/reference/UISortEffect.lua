---@meta
-- Generated from the bindings. Do not edit.

---@class UISortEffect : Engine.Component
---@field isResetScale boolean
---@field rootCanvas Engine.Canvas?
---@field sortOrder integer
---@field CacheParticleScale fun(self: UISortEffect)
---@field ResetParticleScale fun(self: UISortEffect)
---@field RestoreParticleScale fun(self: UISortEffect)
UISortEffect = {}
