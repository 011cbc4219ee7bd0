---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Hides its target when it is enabled or reset, shows it once after UIDelayPlayer.delay, and hides it again after UIDelayPlayer.activeTime. Without a target it does nothing.
---@class UIDelayPlayer : Engine.Component
---@field TimeScale number # How many times faster than scaled time its delay and active time pass; 1 unless set. 0 holds both where they are; a negative scale counts them back, so that a hidden target is not shown and a shown one is not hidden while it lasts.
---@field activeTime number # Seconds the target stays shown before it is hidden again, counted as delay is; 0 or less, the default, keeps it shown.
---@field delay number # Seconds of scaled time, times TimeScale, hidden before the target shows; 0 unless set. 0 shows it at the next frame step in which time moves, a negative delay at the next frame step. A change counts at once, also for a delay under way.
---@field modelId integer # For the scripts' own use; it never reads it. 0 unless set.
---@field reset boolean # Set it to start afresh in the next frame step, as on enabling: the target is hidden and the delay counts again. It goes off by itself then; while the component is disabled it waits, and enabling starts afresh anyway. Off unless set.
---@field target Engine.Transform? # What it shows and hides; nil unless set. One set while the component is enabled is not hidden first: an active one counts its activeTime, an inactive one its delay.
---@field SetTimeScale fun(self: UIDelayPlayer, timeScale: number) # Sets TimeScale, which multiplies scaled time for the delay and the active time: 0 holds both, a negative scale counts them back.
UIDelayPlayer = {}
