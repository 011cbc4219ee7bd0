---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- A timer that calls its action without arguments, as SimpleTimer makes for each function; with a nil action it fires nothing.
---@class TimerData
---@field id integer # The id that SimpleTimer.DeleteTimer takes, given by AddTimer; 0 before. Changing it does not change the id under which the timer is listed.
---@field interval number # The real seconds between two firings; AddTimer sets it, 0 before. A change while it is scheduled spaces the firings from its next one on; 0 or less fires it once a frame.
---@field repeat integer # Firings left; -1 repeats until the timer is deleted, and 1 or less other than -1 is the last. AddTimer sets it, 0 before; a change while it is scheduled counts at its next firing.
---@field start number # The real time, in seconds as Engine.Clock.realTime counts them, at which the timer is next due; AddTimer sets it, 0 before. While it is scheduled, a later time is kept to, and an earlier one counts only from its next firing on.
---@field DoAction fun(self: TimerData) # Fires now, out of turn; the timer's own schedule is not changed.
---@field New fun(action: (fun())?): TimerData # A timer that calls its action without arguments, as SimpleTimer makes for each function; with a nil action it fires nothing.
TimerData = {}
