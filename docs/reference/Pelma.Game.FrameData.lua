---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

--- One timed event of a FrameEvent: when it fires and what its callback is handed. It reaches the scripts as a plain table, a copy, so changing it changes no event; made without arguments it has no args, and reading that is an error.
---@class Pelma.Game.FrameData
---@field execTime number # When it fires, as a normalized time within a state (0 to 1).
---@field execType integer # A number of the scripts' own, to tell kinds of event apart; the engine never reads it.
---@field args string # What the callback is handed.
---@field New fun(): Pelma.Game.FrameData # The value with every field zero.
---@field New fun(execTime: number, execType: integer, args: string): Pelma.Game.FrameData # One timed event of a FrameEvent: when it fires and what its callback is handed. It reaches the scripts as a plain table, a copy, so changing it changes no event; made without arguments it has no args, and reading that is an error. execTime: When it fires, as a normalized time within a state (0 to 1). execType: A number of the scripts' own, to tell kinds of event apart; the engine never reads it. args: What the callback is handed.
Pelma.Game.FrameData = {}
