---@meta
-- Generated from the bindings. Do not edit.

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

--- Timed events within an animator state, fired by the actor that holds them.
---@class Pelma.Game.FrameEvent
---@field FrameEventList Pelma.Game.FrameData[] # (read-only) In the order they were added.
---@field OnFrameEventCallback (fun(obj: string))?
---@field AddFrameEvent fun(self: Pelma.Game.FrameEvent, execTime: number, execType: integer, args: string)
---@field Dispose fun(self: Pelma.Game.FrameEvent)
---@field New fun(): Pelma.Game.FrameEvent
---@field RemoveAlEvent fun(self: Pelma.Game.FrameEvent)
---@field RemoveAt fun(self: Pelma.Game.FrameEvent, index: integer)
Pelma.Game.FrameEvent = {}
