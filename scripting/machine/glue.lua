-- The Lua side of the boundary. Managed code may never raise a Lua error, so a host function answers a failure with
-- a marker and a message, and the wrapper made here raises it.
local host_print, host_load, host_exit, host_watch, host_mark_wait = ...

-- Taken at the start, since the scripts may replace any global afterwards.
local error, ipairs, pairs, pcall, rawequal, rawget, select, tostring, tonumber, type, unpack =
    error, ipairs, pairs, pcall, rawequal, rawget, select, tostring, tonumber, type, unpack
local max = math.max
local getinfo, traceback, sethook, getregistry = debug.getinfo, debug.traceback, debug.sethook, debug.getregistry
local concat, format, gmatch, gsub, match, sub =
    table.concat, string.format, string.gmatch, string.gsub, string.match, string.sub

-- The chunk name of the glue's own code, which no script's chunk may take (see load below).
local GLUE_CHUNK = "=[glue]"

local failure = {}
local glue = { failure = failure, proxies = setmetatable({}, { __mode = "v" }) }

-- Errors

local function script_position()
    for level = 2, 30 do
        local frame = getinfo(level, "Sl")
        if not frame then break end
        if frame.currentline > 0 and frame.source ~= GLUE_CHUNK then
            return frame.short_src .. ":" .. frame.currentline .. ": "
        end
    end
    return ""
end

local function raise(message)
    error(script_position() .. message, 0)
end

local function finish(...)
    if rawequal((...), failure) then raise((select(2, ...))) end
    return ...
end

-- The locals that never run widen the frame, so that endless recursion overflows Lua's stack here. A little further on
-- it could do so in a finalizer that the host's allocation sets off, and that error would end the process.
local function wrap(host_function)
    return function(...)
        if false then
            local _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _
            local _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _
        end
        return finish(host_function(...))
    end
end

-- One wrapper for all getters and setters, widened for the same reason.
function glue.access(accessor, target, value)
    if false then
        local _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _
        local _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _, _
    end
    return finish(accessor(target, value))
end

glue.raise, glue.wrap = raise, wrap
host_print, host_load, host_exit, host_watch = wrap(host_print), wrap(host_load), wrap(host_exit), wrap(host_watch)

function glue.traceback(value)
    if type(value) ~= "string" then
        local ok, text = pcall(tostring, value)
        value = script_position() .. (ok and type(text) == "string" and text or "an error of type " .. type(value))
    end
    local cause = match(value, "^%[glue%]:%d+: (.*)")
    if cause then value = script_position() .. cause end
    return value .. gsub(traceback("", 2), "\n\t%[glue%][^\n]*", "")
end

-- A function that the host called and that ended in a tail call has left no line, only the place of its definition.
function glue.locate(message, called)
    if type(message) ~= "string" or type(called) ~= "function" or match(message, ":%d+:") then return message end
    local info = getinfo(called, "S")
    if info.what == "C" or info.source == GLUE_CHUNK then return message end
    return info.short_src .. ":" .. max(info.linedefined, 1) .. ": " .. message
end

-- Each coroutine has a Lua stack of its own, but all of them nest on the one native stack, so their nesting is bounded
-- here. The library bounds the callbacks from its own C functions by what is left of the native stack.

local MAX_RESUMES = 200

local create, resume, running = coroutine.create, coroutine.resume, coroutine.running
local depths = setmetatable({}, { __mode = "k" })

local function guarded_resume(thread, ...)
    if type(thread) == "thread" then
        local depth = (depths[running()] or 0) + 1
        if depth > MAX_RESUMES then return false, script_position() .. "stack overflow in nested coroutines" end
        depths[thread] = depth
    end
    return resume(thread, ...)
end

local function results_of(ok, ...)
    if ok then return ... end
    if type((...)) == "string" then raise((...)) end
    error((...), 0)
end

coroutine.resume = guarded_resume

function coroutine.wrap(body)
    if type(body) ~= "function" then raise("coroutine.wrap: expected function, got " .. type(body)) end
    local thread = create(body)
    return function(...) return results_of(guarded_resume(thread, ...)) end
end

-- What managed code cannot do without risking an error

local nothing = {}
function glue.grow(slots) return unpack(nothing, 1, slots) end
function glue.index(target, key) return target[key] end
function glue.assign(target, key, value) target[key] = value end
function glue.identity(...) return ... end

-- A name that a script's own __index refuses (a strict _G, say) is as missing as one that is not there.
function glue.lookup(path)
    local value, found = _G, true
    for name in gmatch(path, "[^.]+") do
        if type(value) ~= "table" and type(value) ~= "userdata" then return nil end
        found, value = pcall(glue.index, value, name)
        if not found then return nil end
    end
    return value
end

function glue.describe(value)
    if type(value) ~= "function" then return type(value) end
    local info = getinfo(value, "S")
    return "function " .. info.short_src .. ":" .. info.linedefined
end

-- 64-bit integers are LuaJIT's own boxes, taught to print and concatenate as plain digits.

local ffi = require "ffi"
local int64, uint64, istype = ffi.typeof "int64_t", ffi.typeof "uint64_t", ffi.istype
local box = debug.getmetatable(int64())
local suffixed = box.__tostring

function box.__tostring(value) return (gsub(suffixed(value), "U?LL$", "")) end

local function digits(value)
    local kind = type(value)
    if kind == "cdata" then return tostring(value) end
    if kind ~= "string" and kind ~= "number" then raise("attempt to concatenate a " .. kind .. " value") end
    return value
end

function box.__concat(left, right) return digits(left) .. digits(right) end

-- LuaJIT gives the lowest integer for a division by zero, which no script could tell from a result.
-- A number between -1 and 1 is taken as 0.
local divide, remainder = box.__div, box.__mod
local function is_zero(value) return value == 0 or (type(value) == "number" and value > -1 and value < 1) end
function box.__div(left, right)
    if is_zero(right) then raise("attempt to divide a 64-bit integer by zero") end
    return divide(left, right)
end
function box.__mod(left, right)
    if is_zero(right) then raise("attempt to take a 64-bit integer modulo zero") end
    return remainder(left, right)
end
function glue.int64(high, low) return int64(high) * 4294967296 + low end
function glue.uint64(high, low) return uint64(high) * 4294967296 + low end
function glue.is_unsigned(value) return istype(uint64, value) end

-- No 64-bit integer has more digits; a longer text would hold the glue, which is never stopped, in its loop.
local MOST_DIGITS, SHOWN = 20, 40

-- The numbers that each kind holds: a number outside them would come out as some other integer.
local RANGES = { int64 = { -2^63, 2^63 }, uint64 = { 0, 2^64 } }

local function converter(name, ctype)
    local low, high = RANGES[name][1], RANGES[name][2]
    return function(value)
        if type(value) == "number" then
            if not (value >= low and value < high) then
                raise(name .. ": " .. tostring(value) .. " is not a whole number in range")
            end
            return ctype(value)
        end
        if type(value) == "cdata" then return ctype(value) end
        local sign, text = match(type(value) == "string" and value or "", "^(-?)0*(%d+)$")
        if text and #text > MOST_DIGITS then text = nil end
        local result = ctype(0)
        for digit in gmatch(text or "", ".") do result = result * 10 + tonumber(digit) end
        if sign == "-" then result = -result end
        -- Whatever overflowed no longer prints as it was written.
        if not text or tostring(result) ~= (text == "0" and text or sign .. text) then
            local shown = tostring(value)
            if #shown > SHOWN then shown = sub(shown, 1, SHOWN) .. "..." end
            raise(name .. ": '" .. shown .. "' is not a whole number in range")
        end
        return result
    end
end

_G.int64, _G.uint64 = converter("int64", int64), converter("uint64", uint64)

-- Raw memory, native libraries, finalizers written in Lua, and byte code, which LuaJIT runs unchecked however damaged,
-- are the ways in which a script's mistake could end the process: scripts get neither ffi, package.loadlib nor
-- newproxy, and load only source text. LuaJIT keeps bare pointers into ffi, so the module must outlive its name: the
-- host holds it.
glue.keep = ffi
package.loaded.ffi, package.preload.ffi, package.loadlib, newproxy = nil, nil, nil, nil

-- The glue's own code goes unstopped and is left out of error positions. It is known by its chunk name, so a
-- script's chunk may not take that name.
local load_any = load
glue.load = load_any
function load(chunk, name, _, env)
    if type(name) == "string" and sub(name, 1, #GLUE_CHUNK) == GLUE_CHUNK then
        name = "=[script]" .. sub(name, #GLUE_CHUNK + 1)
    end
    return load_any(chunk, name, "t", env)
end
loadstring = load

-- The metatables that the standard library and the C modules share among all their values (the string metatable, that
-- of io's handles, lpeg's patterns, sockets) are theirs alone: a finalizer or metamethod put there by a script would
-- run wherever any such value is collected or used, inside the host's calls too. A script still sees the metatables
-- of its own tables and the classes of bound objects.
local getmetatable_any, raw_getmetatable = getmetatable, debug.getmetatable
function getmetatable(value)
    local shown = getmetatable_any(value)
    if type(value) == "table" or shown ~= raw_getmetatable(value) then return shown end
    return nil
end

-- Calls that may wait on the system for as long as it likes, where no hook comes in: they tell the host the script's
-- place first, so that the watchdog need not read the stack of a machine that the main thread runs.
-- The wrapper calls the function by its own name and in a tail call, so that the library's errors about its arguments
-- read as they did. The host takes the place for as long as the script makes no other crossing. A call that runs long
-- only on a large input tells it only when is_long, an expression of the arguments named, holds, so that its everyday
-- use costs no more than that test. Telling the place allocates: where that fails, in a heap that is full, the call
-- goes on untold rather than fail for it.
local function mark_place() host_mark_wait(script_position()) end

local function marked(name, call, arguments, is_long)
    local wrapper = "local %s, mark, type, pcall = ... return function(...) local %s = ... "
        .. "if %s then pcall(mark) end return %s(...) end"
    return load_any(format(wrapper, name, arguments or "_", is_long or "true", name), GLUE_CHUNK)(
        call, mark_place, type, pcall)
end

local function marked_lines(lines)
    return marked("lines", function(...) return marked("iterator", lines(...)) end)
end

-- The handles' metatable is also where their methods are looked up, which would hand it out as io.stdout.__index: the
-- methods move to a table of their own.
local handle_meta, handle_methods = raw_getmetatable(io.stdout), {}
for name, method in pairs(handle_meta) do
    if sub(name, 1, 2) ~= "__" then handle_methods[name] = method end
end
handle_meta.__index = handle_methods
for _, name in ipairs { "read", "write", "close", "flush" } do handle_methods[name] = marked(name, handle_methods[name]) end
for _, name in ipairs { "open", "popen", "read", "write", "close" } do io[name] = marked(name, io[name]) end
handle_methods.lines, io.lines, os.execute = marked_lines(handle_methods.lines), marked_lines(io.lines),
    marked("execute", os.execute)

-- The socket module's calls that wait on a peer, on a name server or for a time. Its objects' methods are shared by
-- class: each class's metatable, which the module keeps in the registry under the class's name, holds them in its
-- __index table. One wrapper serves a function that several classes share.
local SOCKET_CALLS = { "connect", "select", "sleep" }
local DNS_CALLS = { "toip", "tohostname", "getaddrinfo", "getnameinfo" }
local SOCKET_METHODS = { "connect", "accept", "receive", "receivefrom", "send", "sendto", "bind", "setpeername",
    "setsockname" }

local function marked_socket(module)
    local wrappers = {}
    local function wrapped(name, call)
        if type(call) ~= "function" then return call end
        wrappers[call] = wrappers[call] or marked(name, call)
        return wrappers[call]
    end
    for _, name in ipairs(SOCKET_CALLS) do module[name] = wrapped(name, module[name]) end
    for _, name in ipairs(DNS_CALLS) do module.dns[name] = wrapped(name, module.dns[name]) end
    for class, meta in pairs(getregistry()) do
        local methods = type(class) == "string" and match(class, "^[tu][cd]p{%l+}$") and type(meta) == "table"
            and rawget(meta, "__index")
        if type(methods) == "table" then
            for _, name in ipairs(SOCKET_METHODS) do methods[name] = wrapped(name, rawget(methods, name)) end
        end
    end
    return module
end

-- The rest of the debug library would hand out the registry, and the upvalues and locals of these functions, the loader
-- of byte code among them; and the one hook is the watchdog's.
-- A frame's function is handed out only when it is written in Lua: the C ones on the stack include the loader of byte
-- code, for a chunk reader that load calls.
local function script_getinfo(thread, target, what)
    local info
    if type(thread) == "thread" then
        info = getinfo(thread, target, what)
    else
        thread, target, what = nil, thread, target
        if type(target) == "number" then target = target + 1 end
        info = getinfo(target, what)
    end
    if info and info.func and getinfo(info.func, "S").what == "C" then info.func = nil end
    return info
end

debug = { traceback = traceback, getinfo = script_getinfo }
package.loaded.debug = debug

-- The host sets this hook from another thread while a call into Lua runs long, and it stops the script with an error
-- when the host says so. Between its visits it stays the hook of record, only switched off. The glue's own code is
-- never stopped, since an error in the error handler would hide the script's; but it still visits the host, which
-- must know that Lua runs: without a visit the host takes the machine for one held in a C call.
local function watch()
    local verdict = host_watch(script_position())
    if verdict and getinfo(2, "S").source ~= GLUE_CHUNK then error(script_position() .. verdict, 0) end
end
sethook(watch, "", 1e9)

-- The compiler's debugging modules run their callbacks where an error, or a loop that the hook stops, would end the
-- process, so scripts reach none of them.
jit.attach = nil
for _, name in ipairs { "jit.util", "jit.profile", "jit.dump", "jit.v", "jit.bc", "jit.bcsave", "jit.dis_x64" } do
    package.preload[name], package.loaded[name] = nil, nil
end

-- The program quits in its orderly way at the end of the frame; the script goes on until it returns.
function os.exit(code)
    if code == nil or code == true then code = 0 elseif code == false then code = 1 end
    if type(code) ~= "number" then raise("os.exit: expected a number or a boolean, got " .. type(code)) end
    host_exit(code)
end

-- Console and files

function print(...)
    local parts = { ... }
    for i = 1, select("#", ...) do parts[i] = tostring(parts[i]) end
    host_print(concat(parts, "\t"))
end

function loadfile(name) return host_load(name) end

function glue.dofile(name)
    local chunk, problem = host_load(name)
    if not chunk then raise(problem) end
    return chunk()
end

dofile = glue.dofile

local function find_module(name)
    local chunk, problem, exists = host_load((gsub(gsub(name, "%.lua$", ""), "%.", "/")))
    if exists and not chunk then raise(problem) end
    return chunk or "\n\t" .. problem
end

local searchers, loaded, preload = package.loaders, package.loaded, package.preload
searchers[2], searchers[3], searchers[4] = find_module, nil, nil

-- cjson writes its text in memory of its own, outside Lua's heap, and copies it into a Lua string only at the end; it
-- also keeps that memory for its next call. A large text would pass the heap's ceiling on the way, so its length is
-- counted first, and one that the heap could not hold is Lua's "not enough memory" before cjson starts. The count is
-- a little over the text's length, never under it; a table of tables is counted once however often it is reached.

local next, abs, find, rep, huge = next, math.abs, string.find, string.rep, math.huge
-- Texts of this length or longer are checked; those of the second length or longer are longer than a Lua string can be.
local JSON_ROOM_CHECKED, JSON_LONGEST = 2 ^ 20, 2 ^ 31 - 64
local json_room -- holds the trial string only while it is made

local JSON_ESCAPED = "[%z\1-\31\"/\\\127]"

-- What is left once the runs of plain bytes are gone: the bytes written as \u00XX, and those written with a backslash.
local function json_text_length(text, counted)
    if not find(text, JSON_ESCAPED) then return #text + 2 end
    if counted[text] then return counted[text] end
    local long = #gsub(text, "[^%z\1-\7\11\14-\31\127]+", "")
    local short = #gsub(text, "[^\8\9\10\12\13\"/\\]+", "")
    local length = #text + 2 + 5 * long + short
    counted[text] = length
    return length
end

-- Never under what cjson writes with its 14 digits, and with no string made on the way.
local function number_length(number)
    local size = abs(number)
    if size % 1 ~= 0 or size >= 1e6 then return 24 end
    local digits = size < 1e3 and (size < 10 and 1 or size < 100 and 2 or 3)
        or (size < 1e4 and 4 or size < 1e5 and 5 or 6)
    return number < 0 and digits + 1 or digits
end

-- Nil when the value nests deeper than cjson goes: cjson then says so itself.
local function json_length(value, depth, deepest, counted)
    if counted[value] then return counted[value] end
    if depth > deepest then return nil end
    local keys, values, count, last, nested = 0, 0, 0, 0, false
    for key, item in next, value do
        local kind, length = type(item), 5
        if kind == "string" then
            length = json_text_length(item, counted)
        elseif kind == "number" then
            length = number_length(item)
        elseif kind == "table" then
            length, nested = json_length(item, depth + 1, deepest, counted), true
            if not length then return nil end
        end
        count, values = count + 1, values + length
        kind = type(key)
        if kind == "number" then
            keys = keys + number_length(key) + 2
            if key > last then last = key end
        elseif kind == "string" then
            keys = keys + json_text_length(key, counted)
        end
    end
    if last == huge then last = count end
    -- Written as a list, with null in each gap, or as an object with its keys.
    local length = 2 + values + 2 * count + max(6 * (last - count), keys)
    -- Only a table that holds tables can make the count repeat much.
    if nested then counted[value] = length end
    return length
end

local function json_value_length(value, deepest)
    local kind = type(value)
    if kind == "table" then return json_length(value, 1, deepest, {}) end
    if kind == "string" then return json_text_length(value, {}) end
    return 24
end

local function bounded_json(module, safe)
    local encode, deepest, new = module.encode, module.encode_max_depth, module.new
    function module.encode(value, ...)
        -- The count itself may find no room.
        local counts, length = pcall(json_value_length, value, deepest())
        if not counts or length and length > JSON_ROOM_CHECKED then
            local fits = counts and length < JSON_LONGEST and pcall(function() json_room = rep(" ", length) end)
            json_room = nil
            if not fits then
                if safe then return nil, "not enough memory" end
                error("not enough memory", 0)
            end
        end
        return encode(value, ...)
    end
    if new then
        function module.new(...) return bounded_json(new(...), safe) end
    end
    return module
end

-- What the glue changes in a module once it is open, whether now or at its first require.
local adapted_modules = {
    cjson = function(module) return bounded_json(module, false) end,
    ["cjson.safe"] = function(module) return bounded_json(module, true) end,
    ["socket.core"] = marked_socket,
}

function glue.open(name, opener, is_global)
    loaded[name] = opener(name)
    if adapted_modules[name] then loaded[name] = adapted_modules[name](loaded[name]) end
    if is_global then _G[name] = loaded[name] end
end

function glue.preload(name, opener)
    local adapt = adapted_modules[name]
    preload[name] = adapt and function(...) return adapt(opener(...)) end or opener
end

-- The standard library's calls that run long in C by themselves, on a large input, where no hook comes in either.
-- Below a MiB of text or 65536 items they take well under a millisecond. The glue's own code above keeps the plain
-- functions. A full collection is left as it is: it is the way out of a full heap, and must allocate nothing first.
-- A long sort visits the hook itself, so it is stopped at its line like any loop.
string.rep = marked("rep", string.rep, "text, count",
    "type(count) == 'number' and count * (type(text) == 'string' and #text or 1) >= 1048576")
table.concat = marked("concat", table.concat, "list", "type(list) == 'table' and #list >= 65536")

return glue
