---@meta
-- Generated from the bindings. Do not edit.

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

---@class Pelma.Game.FrameData
---@field execTime number
---@field execType integer
---@field args string
---@field New fun(): Pelma.Game.FrameData
---@field New fun(execTime: number, execType: integer, args: string): Pelma.Game.FrameData
Pelma.Game.FrameData = {}
