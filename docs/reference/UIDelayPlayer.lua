---@meta
-- Generated from the bindings. Do not edit.

---@class UIDelayPlayer : Engine.Component
---@field TimeScale number
---@field activeTime number
---@field delay number
---@field modelId integer
---@field reset boolean
---@field target Engine.Transform?
---@field SetTimeScale fun(self: UIDelayPlayer, timeScale: number)
UIDelayPlayer = {}
