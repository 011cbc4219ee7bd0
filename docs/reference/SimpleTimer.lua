---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Timers in seconds of real time, fired on the main thread, oldest first: AddTimer starts one and gives its id, and DeleteTimer ends it. A timer first fires after its delay plus one interval; one that fell behind fires once a frame until it has caught up. Timers that take more than 16 ms of one frame leave the rest of those due to the next frame, where they fire first.
---@class SimpleTimer
---@field Looper userdata # (static) The looper that steps the timers. Replacing it does not change which one is called.
---@field AddLuaTimer fun(delay: number, interval: number, callback: (fun())?): integer # The same as the three-argument AddTimer: one call, delay + interval real seconds from now.
---@field AddTimer fun(delay: number, interval: number, callback: (fun())?): integer # Calls back once, delay + interval seconds from now. The seconds are real ones: a time scale of 0 stops no timer. Returns the timer's id, for SimpleTimer.DeleteTimer.
---@field AddTimer fun(delay: number, interval: number, repeat_: integer, callback: (fun())?): integer # Calls back repeat times: first delay + interval seconds from now, then every interval seconds. A repeat of -1 fires until deleted. The seconds are real ones: a time scale of 0 stops no timer. Returns the timer's id.
---@field AddTimer fun(delay: number, interval: number, repeat_: integer, timer: userdata, safe: boolean): integer # Schedules a timer made beforehand, such as TimerData.New(function): it first fires delay + interval real seconds from now, then every interval seconds, repeat times (-1 until deleted). With safe the time counts from the timers' last pass instead of from now. Returns the timer's id, for DeleteTimer.
---@field DeleteTimer fun(timerId: integer): integer # Always returns 0, so that id = DeleteTimer(id) also clears the caller's id.
---@field Dump fun() # Writes to the log how many timers are listed.
---@field New fun(): SimpleTimer # An instance holds nothing: every member is called on the class itself.
---@field OsTime fun(): int64 # Milliseconds since 1970 on the local wall clock, which is not Unix time outside UTC.
---@field Reset fun() # Drops every timer and starts the ids at 1 again.
SimpleTimer = {}
