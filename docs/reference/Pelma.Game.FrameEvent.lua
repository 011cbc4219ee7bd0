---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

--- Timed events within an animator state, fired by the actor that holds them.
---@class Pelma.Game.FrameEvent
---@field FrameEventList Pelma.Game.FrameData[] # (read-only) A copy of the events, in a table counted from 1, in the order they were added; after Dispose, an error.
---@field OnFrameEventCallback (fun(obj: string))? # Called with an event's args when its time is reached; nil unless the scripts set it.
---@field AddFrameEvent fun(self: Pelma.Game.FrameEvent, execTime: number, execType: integer, args: string) # Adds an event at a normalized time within the state (0 its start, 1 its end), handing args to OnFrameEventCallback each pass; a time outside 0 to 1 never fires. execType is a number of the scripts' own, kept with the event in FrameEventList; the engine never reads it. After Dispose, an error.
---@field Dispose fun(self: Pelma.Game.FrameEvent) # Drops the callback and the events; a later change, or a read of the list, is an error, and a second call does nothing.
---@field New fun(): Pelma.Game.FrameEvent # A new Pelma.Game.FrameEvent of its own, with nothing set yet.
---@field RemoveAlEvent fun(self: Pelma.Game.FrameEvent) # Drops every event; after Dispose, an error.
---@field RemoveAt fun(self: Pelma.Game.FrameEvent, index: integer) # Drops the event at a place in the list, from 0; a place outside it is an error.
Pelma.Game.FrameEvent = {}
