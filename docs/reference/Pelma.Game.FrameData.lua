---@meta
-- Generated from the bindings. Do not edit.

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

---@class Pelma.Game.FrameData
---@field execTime number # When it fires, as a normalized time within a state (0 to 1).
---@field execType integer # Kept for the scripts.
---@field args string # What the callback is handed.
---@field New fun(): Pelma.Game.FrameData
---@field New fun(execTime: number, execType: integer, args: string): Pelma.Game.FrameData
Pelma.Game.FrameData = {}
