---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Shows its target once, a while after it is enabled or reset, and hides it again after UIDelayPlayer.activeTime.
---@class UIDelayPlayer : Engine.Component
---@field TimeScale number # How many times faster than scaled time its delay and active time pass; 1 unless set.
---@field activeTime number # Seconds the target stays shown before it is hidden again; 0 or less, as unless set, keeps it shown.
---@field delay number # Seconds hidden before the target shows.
---@field modelId integer # For the scripts' own use.
---@field reset boolean # Starts afresh at the next frame.
---@field target Engine.Transform? # What it shows and hides.
---@field SetTimeScale fun(self: UIDelayPlayer, timeScale: number) # Sets TimeScale.
UIDelayPlayer = {}
