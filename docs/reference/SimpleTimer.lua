---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Timers in seconds of real time, fired on the main thread, oldest first: AddTimer starts one and gives its id, and DeleteTimer ends it. A timer first fires after its delay plus one interval, at the earliest in the next frame; one that fell behind fires once a frame until it has caught up. Timers that take more than 16 ms of one frame leave the rest of those due to the next frame, where they fire first. An error in a callback is logged, and the other timers still fire; a nil callback fires nothing. As many timers may be listed at once as the setting SCRIPT_TIMER_LIMIT of Datas/app.iex allows (500000 unless set); one more is an error.
---@class SimpleTimer
---@field Looper userdata # (static) The looper that steps the timers; nothing for the scripts to use, since replacing it does not change which one is called.
---@field AddLuaTimer fun(delay: number, interval: number, callback: (fun())?): integer # The same as the three-argument AddTimer: one call, delay + interval real seconds from now.
---@field AddTimer fun(delay: number, interval: number, callback: (fun())?): integer # Calls back once, delay + interval seconds from now, at the timers' next pass when that is 0 or less. The seconds are real ones: a time scale of 0 stops no timer. Returns the timer's id, from 1, for SimpleTimer.DeleteTimer.
---@field AddTimer fun(delay: number, interval: number, repeat_: integer, callback: (fun())?): integer # Calls back repeat times: first delay + interval seconds from now, then every interval seconds. A repeat of -1 fires until deleted, and one of 0 or less otherwise fires once; an interval of 0 or less fires once a frame. The seconds are real ones: a time scale of 0 stops no timer. Returns the timer's id.
---@field AddTimer fun(delay: number, interval: number, repeat_: integer, timer: userdata, safe: boolean): integer # Schedules a timer made beforehand, such as TimerData.New(function): it first fires delay + interval real seconds from now, then every interval seconds, repeat times (-1 until deleted, another of 0 or less once). With safe the time counts from the timers' last pass instead of from now. A delay + interval of 0 or less fires at the timers' next pass, and a repeating timer with an interval of 0 or less fires once a frame. A timer scheduled again gets a new id and stays listed under its old one too, both listings sharing its fields. Returns the timer's id, for DeleteTimer.
---@field DeleteTimer fun(timerId: integer): integer # Ends the timer at once, also from inside a callback of the same frame. Always returns 0, so that id = DeleteTimer(id) also clears the caller's id; an id that is not listed, 0 included, changes nothing.
---@field Dump fun() # Writes to the log how many timers are listed.
---@field New fun(): SimpleTimer # An instance holds nothing: every member is called on the class itself.
---@field OsTime fun(): int64 # Milliseconds since 1970 on the local wall clock, which is not Unix time outside UTC.
---@field Reset fun() # Drops every timer, those of the shell's own buttons and images too, and starts the ids at 1 again.
SimpleTimer = {}
