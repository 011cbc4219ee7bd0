---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- A timer that calls its action without arguments, as SimpleTimer makes for each function.
---@class TimerData
---@field id integer # The id that SimpleTimer.DeleteTimer takes.
---@field interval number # The real seconds between two firings.
---@field repeat integer # Firings left; -1 repeats until the timer is deleted.
---@field start number # The real time at which the timer is next due.
---@field DoAction fun(self: TimerData) # Fires now, out of turn; the timer's own schedule is not changed.
---@field New fun(action: (fun())?): TimerData # A timer that calls its action without arguments, as SimpleTimer makes for each function.
TimerData = {}
