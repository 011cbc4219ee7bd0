---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

System = System or {}

--- A length of time, to a ten-millionth of a second, which may be negative. Spans add, subtract and compare with <, <= and ==.
---@class System.TimeSpan
---@field Days integer # (read-only) The whole days of the span, negative for a negative span: -25 hours give -1.
---@field Hours integer # (read-only) The hours beyond the whole days, from -23 to 23.
---@field Minutes integer # (read-only) The minutes beyond the whole hours, from -59 to 59.
---@field Seconds integer # (read-only) The seconds beyond the whole minutes, from -59 to 59.
---@field TotalDays number # (read-only) The whole span in days, fractions included.
---@field TotalHours number # (read-only) The whole span in hours, fractions included.
---@field TotalMilliseconds number # (read-only) The whole span in milliseconds, fractions included.
---@field TotalMinutes number # (read-only) The whole span in minutes, fractions included.
---@field TotalSeconds number # (read-only) The whole span in seconds, fractions included.
---@field New fun(hours: integer, minutes: integer, seconds: integer): System.TimeSpan # A span of hours, minutes and seconds; each may be negative or beyond its usual range. A span of more than about 10675199 days either way is an error.
---@field New fun(days: integer, hours: integer, minutes: integer, seconds: integer): System.TimeSpan # A span of days, hours, minutes and seconds; each may be negative or beyond its usual range. A span of more than about 10675199 days either way is an error.
---@operator add(System.TimeSpan): System.TimeSpan
---@operator sub(System.TimeSpan): System.TimeSpan
System.TimeSpan = {}
